/*
 * Prepares the clubhouse and its rivalry, achievements and challenges pages. Where a shot needs
 * progress, it writes it into the career's shared objects first and opens the screen only then, so
 * that the page is built from the new values. OpenWeeklyChallenges does both for the two weekly
 * shots, and the reward shot clicks on from where it ends.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Achievements;
using Orbellic.UI.Career.Challenges;
using Orbellic.UI.Career.Clubhouse;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.Harness.Gallery;

public sealed class ClubhouseShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("clubhouse", CareerStage.MidSeason, game => game.Open<ClubhouseScreen>()),
        new("clubhouse-rivalry", CareerStage.MidSeason, game =>
        {
            game.Team.createNewRival(game.Season.ListTeams[4].id);
            (game.Team.RivalryWins, game.Team.RivalryLosses) = (11, 8);
            DataContainer.Instance.RequirePlayer().ListUnlockedSecrets = [0, 3, 4];
            game.Open<RivalryScreen>();
        }),
        new("clubhouse-achievements", CareerStage.MidSeason, game =>
        {
            foreach (var index in new[] { AchievementIndex.FirstWin, AchievementIndex.TenWins, AchievementIndex.Trade })
                AbstractPlayerScreen.UnlockAchievement(index);
            game.Open<AchievementsScreen>();
        }),
        new("clubhouse-challenges-starter", CareerStage.Fresh, game => game.Open<ChallengesScreen>()),
        new("clubhouse-challenges-weekly", CareerStage.Fresh, OpenWeeklyChallenges),
        new("clubhouse-challenges-reward", CareerStage.Fresh, game =>
        {
            OpenWeeklyChallenges(game);
            game.Click("GetRewardButton");
        }),
    ];

    private static void OpenWeeklyChallenges(GameDriver game)
    {
        // Divides each target by its place, counted from one, and rounds down: three challenges of
        // 10 get 10, 5 and 3. The first is thus complete when its target is a whole number, which
        // gives the reward shot something to collect.
        foreach (var (index, challenge) in ChallengesEngine.GetInstance().GetWeeklyChallenges().Index())
            challenge.SetProgress(MathF.Floor(challenge.ValueToAchieve / (index + 1)));

        game.Open<ChallengesScreen>();
        game.Click("Weekly");
    }
}

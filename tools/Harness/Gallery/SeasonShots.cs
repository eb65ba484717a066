/*
 * Lists the pictures of the season screens, from the standings to the end of the season. Each shot
 * takes a career at a given stage, and its helper changes the season where needed before opening
 * the screen. OpenRound plays on to a point in the playoffs, while OpenSeasonEnd rewrites the
 * results instead of playing for them.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.EndOfSeason;
using Orbellic.UI.Career.Standings;
using static TarvoEngine20.Baseball.Season.BaseballSeason;

namespace Orbellic.Harness.Gallery;

public sealed class SeasonShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("season-standings", CareerStage.MidSeason, game => game.Open<SeasonScreen>()),
        new("season-scoreboard", CareerStage.MidSeason, game => OpenTab(game, "Scoreboard")),
        new("season-statistics", CareerStage.MidSeason, game =>
        {
            OpenTab(game, "Statistics");
            // The saves cell has no text until its statistics are in, so the picture waits for it.
            // The empty variant does not wait, as a fresh career may never fill it.
            game.WaitUntil(() => game.Find<SeasonStatsCell>("SavesCell").Stats.Text is not null);
        }),
        new("season-statistics-empty", CareerStage.Fresh, game => OpenTab(game, "Statistics")),
        new("season-playoffs-first-round", CareerStage.Playoffs, game => OpenRound(game, PlayoffsStep.FirstRound)),
        new("season-playoffs-second-round", CareerStage.Playoffs, game => OpenRound(game, PlayoffsStep.SecondRound)),
        new("season-playoffs-finale", CareerStage.SeasonEnd, game => game.Open<SeasonScreen>()),
        new("season-schedule", CareerStage.MidSeason, game =>
        {
            game.Open<ScheduleScreen>();
            game.Click("NextDayButton");
        }),
        new("season-end-champion", CareerStage.SeasonEnd, game => OpenSeasonEnd(game, wins: 50, playoffsPlace: 1)),
        new("season-end-finalist", CareerStage.SeasonEnd, game => OpenSeasonEnd(game, wins: 48, playoffsPlace: 2)),
        new("season-end-fired", CareerStage.SeasonEnd, game =>
        {
            // Set before the end screen opens, so that the screen finds the challenge mode on.
            game.Season.IsChallengeMode = true;
            OpenSeasonEnd(game, wins: 33, playoffsPlace: null);
        }),
    ];

    private static void OpenTab(GameDriver game, string tab)
    {
        game.Open<SeasonScreen>();
        game.Click(tab);
    }

    private static void OpenRound(GameDriver game, PlayoffsStep round)
    {
        // The round alone is not enough: some club must also have at least two playoff wins, so
        // one win each plays on and a second ends the wait.
        CareerDriver.PlayUntil(() =>
            game.Season.CurrentPlayoffsStep == round && game.Season.ListTeamsStats.Exists(record => record.playoffsWins > 1));
        game.Open<SeasonScreen>();
    }

    private static void OpenSeasonEnd(GameDriver game, int wins, int? playoffsPlace)
    {
        // The results must be in place before the screen opens. A null place stands for a season
        // without a playoffs finish.
        game.RewriteSeason(wins, playoffsPlace);
        game.Open<EndSeasonScreen>();
        game.Advance(1200);
    }
}

/*
 * Hands out the football titles from two running scores and the clubs' results. Each player vote
 * ranks the league through Rank, marks the winner, then finds his club to announce him; some also
 * complete a challenge when that club is the user's. The weekly vote feeds the others: it moves
 * each last game score into the season score that the monthly, all-star, rookie and MVP votes
 * read, so it has to run first. The coach vote stands apart and compares clubs by merit.
 */
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Awards;

/// <summary>
/// The football league's votes. Players are ranked by their game score, best first; equal scores keep the league's order
/// of clubs and rosters, and a player without points is never named.
/// </summary>
public static class FootballAwarder
{
    public const int AllStarSquadSize = 20;
    /// <summary>
    /// Counts the winner too: one MVP and up to three candidates.
    /// </summary>
    public const int MvpFinalists = 4;

    private const int CotyWinsCount = 13;
    private const int CotyMinWins = 9;

    public static void voteForPlayersOfWeek(
        FootballSeason footballSeason, BasePersonaEngine personaEngine, string playerTeamId, IPostmanEngine postmanEngine)
    {
        // Rank returns a finished list, which matters because the loop below clears the very score
        // it filters on. A second call before new games finds no scores and names nobody.
        var ranked = Rank(footballSeason, player => player.lastGameScore);
        if (ranked.Count == 0)
            return;

        var winner = ranked[0];
        winner.addTitle(FootballPlayer.TITLE_PLAYER_WEEK);
        Logger.log("Player of the week GS: " + winner.lastGameScore);

        // The week's points go into the season's, which the later votes read.
        foreach (var player in ranked)
        {
            player.seasonGameScore += player.lastGameScore;
            player.lastGameScore = 0;
        }

        // A winner without a club keeps his title, but no message is sent.
        var team = footballSeason.getPlayerTeamById(winner.id);
        if (team is not null)
            personaEngine.AddPlayerOfTheWeekMessage(DataContainer.Instance.StringProvider, winner, team, postmanEngine);

        if (team?.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.PLAYER_WEEK_TITLE);
    }

    /// <summary>
    /// Ranks by the season's total so far and leaves it untouched for the later votes.
    /// </summary>
    public static void voteForPlayerOfMonth(
        FootballSeason footballSeason, BasePersonaEngine personaEngine, string playerTeamId, IPostmanEngine postmanEngine)
    {
        if (Rank(footballSeason, player => player.seasonGameScore) is not [var winner, ..])
            return;

        winner.addTitle(FootballPlayer.TITLE_PLAYER_MONTH);
        if (footballSeason.getPlayerTeamById(winner.id) is { } team)
            personaEngine.AddPlayerOfTheMonthMessage(DataContainer.Instance.StringProvider, winner, team, postmanEngine);
    }

    /// <summary>Names the squad, writes its article and mails a link to it.</summary>
    public static void voteForAllStarPlayers(
        FootballSeason footballSeason, BasePersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine,
        string playerTeamId)
    {
        // With fewer than 20 scoring players the squad is simply smaller.
        var allStars = Rank(footballSeason, player => player.seasonGameScore).Take(AllStarSquadSize).ToList();
        if (allStars.Count == 0)
            return;

        // Becoming an all-star gives the title as well.
        allStars.ForEach(player => player.becomesAllStar());

        // An all-star whose club isn't found keeps the honour but is left out of the article.
        List<(FootballTeam Team, FootballPlayer Player)> squad = [];
        foreach (var player in allStars)
        {
            if (footballSeason.getPlayerTeamById(player.id) is { } team)
                squad.Add((team, player));
        }

        AllStarArticle.Publish<FootballTeam, FootballPlayer>(orvikEngine, personaEngine, postmanEngine, squad, []);
    }

    public static void voteForMvpPlayers(
        FootballSeason footballSeason, BasePersonaEngine personaEngine, string playerTeamId, IPostmanEngine postmanEngine)
    {
        // The pattern fails only on an empty ranking. A lone scorer wins with no candidates beside
        // him.
        if (Rank(footballSeason, player => player.seasonGameScore).Take(MvpFinalists).ToList() is not [var winner, .. var others])
            return;

        winner.addTitle(FootballPlayer.TITLE_PLAYER_MVP);
        others.ForEach(candidate => candidate.addTitle(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE));

        var team = footballSeason.getPlayerTeamById(winner.id);
        if (team is not null)
            personaEngine.AddMvpMessage(DataContainer.Instance.StringProvider, winner, team, postmanEngine);

        if (team?.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.MVP_TITLE);
    }

    /// <summary>Only players still rookies may win; held before the MVP vote, which raises its finalists' level.</summary>
    public static void voteForRookieOfYear(
        FootballSeason footballSeason, BasePersonaEngine personaEngine, string playerTeamId, IPostmanEngine postmanEngine)
    {
        // The ranking is already best first, so the first rookie left by the filter is the top
        // one.
        var rookies = Rank(footballSeason, player => player.seasonGameScore)
            .Where(player => player.playerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE);
        if (rookies.FirstOrDefault() is not { } winner)
            return;

        winner.addTitle(FootballPlayer.TITLE_PLAYER_ROTY);
        if (footballSeason.getPlayerTeamById(winner.id) is { } team)
            personaEngine.AddRotyMessage(DataContainer.Instance.StringProvider, winner, team, postmanEngine);
    }

    /// <summary>Rewards the club that most beat what its points promised; a club with many wins by its wins alone.</summary>
    public static void voteForCoachOfTheYear(FootballSeason season, FootballTeam? coachTeam, IPostmanEngine postmanEngine)
    {
        FootballTeam? best = null;
        // Starting at zero with a strict comparison means a club needs positive merit to win, and
        // on a tie the club earlier in the league's list keeps the award.
        var bestMerit = 0.0;
        foreach (var team in season.listTeams)
        {
            var merit = GetCoachMerit(season, team);
            if (merit > bestMerit)
                (best, bestMerit) = (team, merit);
        }

        if (best is null)
            return;

        // The title and the challenge are only for the user's club, while the message below goes
        // out whichever club wins. A null coachTeam matches none.
        if (best.id == coachTeam?.id)
        {
            best.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.COTY_TITLE);
        }

        postmanEngine.sendCoachOfTheYearAwardMessage(best);
    }

    /// <summary>
    /// From 13 wins up, merit is the win count itself. From 9 to 12 it is the real winning
    /// percentage minus the projected one, so a club that did worse than projected goes negative
    /// and cannot win. Fewer wins, or missing stats, give 0.
    /// </summary>
    public static double GetCoachMerit(FootballSeason season, FootballTeam team)
    {
        var stats = season.getTeamStatsById(team.id);
        var wins = stats?.wins ?? 0;
        return wins switch
        {
            >= CotyWinsCount => wins,
            >= CotyMinWins => (stats?.percentage ?? 0) - FootballGameHelper.GetPythagoreanProjection(team),
            _ => 0,
        };
    }

    // OrderByDescending is stable: equal scores keep the league's order.
    private static List<FootballPlayer> Rank(FootballSeason season, Func<FootballPlayer, int> score) =>
        [.. season.getAllListPlayers().Where(player => score(player) > 0).OrderByDescending(score)];
}

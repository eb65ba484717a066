/*
 * Holds a football career to its rules by passing each one to Require with its wording and, in
 * many cases, the value that was found. The methods only read: some look at the live season,
 * others at what DataContainer has stored. Check is the daily round and works down from league
 * totals to clubs, players and learner nodes. CheckGame takes a single finished game, and
 * CheckRosters asks whether clubs can field a side. Audit compares the season with its stored days
 * and texts, and the soak run calls it right after a reload. CheckDraft needs the picks in the
 * order they were made.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Draft;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Careers.Football;

/// <summary>What must hold in a football career between any two steps.</summary>
public static class FootballInvariants
{
    /// <summary>
    /// An exclusive limit: a game of 699 actions passes and one of 700 fails.
    /// </summary>
    public const int MaxActionsPerGame = 700;
    private const int LeagueClubs = 20;
    private const int MaxStoredDays = 18;
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int MaxInbox = 200;
    private const int MaxFeed = 24;

    /// <summary>
    /// Sees the user's own game as well as the simulated ones, because FootballSoakRun.CountGame
    /// passes both kinds through here.
    /// </summary>
    public static void CheckGame(FootballGame game, int actions)
    {
        Require(game.homeTeamScore != game.visitorTeamScore, "a game never ends level", $"{game.homeTeamScore}:{game.visitorTeamScore}");
        Require(actions < MaxActionsPerGame, $"a game takes fewer than {MaxActionsPerGame} plays", actions);
    }

    /// <summary>The league's books balance and every player is where he should be.</summary>
    public static void Check(FootballSeason season, string userTeamId)
    {
        // The league-wide sums below work because every game touches two clubs in opposite ways. A
        // result booked for one club only tips a sum, though no single club's record would look
        // odd.
        var records = season.listTeamsStats;
        Require(season.listTeams.Count == LeagueClubs, "the league has twenty clubs", season.listTeams.Count);
        // Ten games give ten wins and ten losses, however they are spread over the clubs.
        Require(records.Sum(stats => stats.wins) == records.Sum(stats => stats.loses), "wins equal losses",
            $"{records.Sum(stats => stats.wins)} against {records.Sum(stats => stats.loses)}");
        // A 24:17 game adds 41 to both sums, since one club's points scored are the other's points
        // allowed.
        Require(season.listTeams.Sum(team => team.PointsScored) == season.listTeams.Sum(team => team.PointsAllowed),
            "points scored equal points allowed");
        // The comparison is exact, so whatever rating a winner gains its opponent must lose. The
        // 24,000 in the message is fixed text and has to follow any change to LeagueClubs or
        // ELO_START.
        Require(season.listTeams.Sum(team => team.elo) == LeagueClubs * SportsTeam.ELO_START, "Elo sums to 24,000",
            season.listTeams.Sum(team => team.elo));
        Require(season.listGamedaysIds.Count <= MaxStoredDays, "at most 18 game days", season.listGamedaysIds.Count);

        // Runs over the whole league at once, because a player held by two clubs looks correct
        // from inside either of them.
        CheckPlayersAreEachInOnePlace(season);
        foreach (var team in season.listTeams)
            CheckClub(team);

        foreach (var player in season.getFreeAgentsTeam().listPlayers)
        {
            // The reverse of the rule in CheckClub: a player released with his contract still
            // attached fails here, one signed without a contract fails there.
            Require(player.currentContract is null, "a free agent has no contract", player.name);
            CheckPlayer(player);
        }
    }

    /// <summary>Every club can field the position table.</summary>
    public static void CheckRosters(FootballSeason season)
    {
        foreach (var team in season.listTeams)
        {
            // The kickoff returner's position is the last one and is included in the loop.
            for (var position = 0; position <= FootballPlayer.POSITION_KICKOFF_RETURNER; position++)
            {
                // Positions 8 and 9 are passed over, so no club is asked about them.
                if (position is 8 or 9)
                    continue;

                Require(team.doesItHaveEnoughPlayersAtPosition(position), "a club meets the position table",
                    $"{team.city} at position {position}");
            }
        }
    }

    /// <summary>The stored schedule is the season's, and the texts of the career are whole and within their caps.</summary>
    public static void Audit(FootballSeason season)
    {
        var data = DataContainer.Instance;
        foreach (var gamedayId in season.listGamedaysIds)
        {
            // Loads each day in full, so a file that is present but yields no game day fails too.
            Require(data.getGameDay<FootballGameDay>(gamedayId) is not null, "every scheduled day is stored", gamedayId);
        }

        // Set equality works both ways: a scheduled day without a file fails, and so does a file
        // whose day has left the schedule.
        Require(SaveInvariants.StoredGameDayFiles().SetEquals(SaveInvariants.GameDayFiles(season.listGamedaysIds)),
            "the stored days are the schedule's, none left behind");

        var inbox = data.getPostmanEngine().GetListAllMessages();
        var feed = data.getPersonaEngine().GetListMessages();
        Require(inbox.Count <= MaxInbox, "the inbox holds at most 200 mails", inbox.Count);
        Require(feed.Count <= MaxFeed, "the feed holds at most 24 lines", feed.Count);
        // A fans' chant shouts its city in capitals, which is no leftover token.
        var chants = season.listTeams.Select(team => (Shout: team.city.ToUpperInvariant(), team.city)).ToList();
        // Each text goes through one replacement per club before the proofreader sees it. With a
        // city named Boston, "GO BOSTON" becomes "GO Boston", so the capitals are not taken for a
        // token that was never filled in.
        foreach (var text in inbox.SelectMany(mail => new[] { mail.sender, mail.subject, mail.body }).Concat(feed.Select(line => line.Content)))
            Proofreader.CheckForLeftovers(chants.Aggregate(text, (spoken, chant) => spoken.Replace(chant.Shout, chant.city)));

        // The lists of all the map's keys are joined first, so a player entered under two
        // different keys is caught as well.
        var hall = season.mapHallOfFame.Values.SelectMany(players => players).Select(player => player.id).ToList();
        Require(hall.Count == hall.Distinct().Count(), "nobody enters the hall twice");
    }

    /// <summary>Every club picks once a round, the worst record first, nobody twice, and the class is gone afterwards.</summary>
    public static void CheckDraft(FootballSeason season, IReadOnlyList<FootballPlayer> picks)
    {
        // FootballDraft skips a club for which no player is chosen, so a class that runs dry shows
        // up here as a short count. With 20 clubs, three rounds would need 60 picks.
        Require(picks.Count == season.listTeams.Count * FootballGameConsts.DRAFT_ROUNDS_NUMBER, "every club picks in every round", picks.Count);
        // The first picks, one per club, are the first round in drafting order. Each is turned
        // into the record of the club in lastTeamId, and a club without stats counts as 0.
        var firstRound = picks.Take(season.listTeams.Count).Select(pick => season.getTeamStatsById(pick.lastTeamId)?.percentage ?? 0).ToList();
        // Order sorts ascending, so the list must already be sorted. Equal records may follow each
        // other: 0.2, 0.4, 0.4, 0.7 passes.
        Require(firstRound.SequenceEqual(firstRound.Order()), "the worst record picks first", string.Join(", ", firstRound));
        Require(picks.Select(pick => pick.id).Distinct().Count() == picks.Count, "no prospect is drafted twice");
        Require(picks.All(pick => pick.age is >= 17 and <= 21 && pick.potential is >= 1 and <= 5), "prospects are 17 to 21 with a potential");
        Require(DataContainer.Instance.GetDraftClass<FootballDraftClass>() is null, "the class is gone after the draft");
    }

    /// <summary>One cup title is handed out each season.</summary>
    public static void CheckCupTitles(FootballSeason season, int seasonsClosed) => Require(
        season.listTeams.Sum(team => team.listTeamTitles.Count(title => title == SportsTeam.AWARD_BASEBALL_CUP_CHAMPION)) == seasonsClosed,
        "one cup a season", seasonsClosed);

    // A prospect is in the class until a club drafts him, then on that club alone.
    private static void CheckPlayersAreEachInOnePlace(FootballSeason season)
    {
        var data = DataContainer.Instance;
        // Chains the four places a player can be: clubs, free agents, minor team and draft class.
        // A minor team or class that does not exist adds no ids.
        IEnumerable<string> ids = season.listTeams.SelectMany(team => team.listPlayers).Select(player => player.id)
            .Concat(season.getFreeAgentsTeam().listPlayers.Select(player => player.id))
            .Concat(data.getMinorTeam<FootballMinorTeam>()?.ListPlayers.Select(player => player.id) ?? [])
            .Concat(data.GetDraftClass<FootballDraftClass>()?.ListPlayers.Select(player => player.id) ?? []);
        var all = ids.ToList();
        // Also finds a player listed twice in the same place. The first repeated id goes into the
        // message.
        var duplicated = all.GroupBy(id => id).FirstOrDefault(group => group.Count() > 1);
        Require(duplicated is null, "each player is in one place only", duplicated?.Key);
    }

    private static void CheckClub(FootballTeam team)
    {
        var numbers = team.listPlayers.Select(player => player.JerseyNumber).ToList();
        Require(numbers.Count == numbers.Distinct().Count(), "jersey numbers are distinct within a club", team.city);
        foreach (var player in team.listPlayers)
        {
            Require(player.currentContract is not null, "a club's player has a contract", $"{team.city} {player.name}");
            CheckPlayer(player);
        }

        // Without a learner the whole chain gives null, Concat included, and the loop runs over
        // nothing.
        foreach (var node in team.StrategyLearner?.GetListOffenseNodes().Concat(team.StrategyLearner.GetListDefenseNodes()) ?? [])
            CheckNode(node, team);
    }

    /// <summary>
    /// Applied to club players and free agents alike. The ranges include both ends, so ratings of
    /// 60 and 99 pass.
    /// </summary>
    private static void CheckPlayer(FootballPlayer player)
    {
        Require(player.getPlayerRating() is >= MinRating and <= MaxRating, "a rating is 60..99", player);
        Require(player.morale is >= 0 and <= SportsPlayer.MaxMorale, "morale is 0..100", player);
        Require(player.energy is >= 0 and <= SportsPlayer.MaxEnergy, "energy is 0..100", player);
        // Rejects NaN and both infinities, which a division by zero could leave behind.
        Require(double.IsFinite(player.initialGames) && double.IsFinite(player.greedyness), "a player's figures are numbers", player);
    }

    /// <summary>
    /// The counters must agree on two levels. With 7 successes and 3 failures, count must be 10,
    /// and the 7 must again be the sum of the high, medium and low leverage successes, say 2, 4 and
    /// 1.
    /// </summary>
    private static void CheckNode(FootballStrategyNode node, FootballTeam team)
    {
        Require(node.count <= FootballStrategyNode.MaxPlays, "a learner counts at most 10,000 plays", team.city);
        Require(node.successesCount + node.failuresCount == node.count, "a learner's totals add up", team.city);
        Require(
            node.highLeveragesSuccess + node.mediumLeveragesSuccess + node.lowLeveragesSuccess == node.successesCount
            && node.highLeveragesFailures + node.mediumLeveragesFailures + node.lowLeveragesFailures == node.failuresCount,
            "a learner's leverage counts add up", team.city);
    }
}

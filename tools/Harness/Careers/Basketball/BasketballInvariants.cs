/*
 * Asserts facts about the running career, read live through BasketballCareer and DataContainer.
 * Check is the sweep that fits between two steps; the public static checks hold at one moment of
 * the year, so the caller must place them. Texts are remembered between calls: Check collects
 * their ids in readIds and counts the power rankings, which CheckPowerRankings then compares and
 * resets. CheckVotes likewise needs a CountTitles result taken before the season's first vote.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Careers.Basketball;

/// <summary>What must hold in a basketball career between any two steps, and at the marks of its year.</summary>
public sealed class BasketballInvariants
{
    /// <summary>
    /// A game gives the league one win and one loss, so 820 games at 82 per club mean 20 clubs: 20
    /// * 82 / 2 = 820.
    /// </summary>
    public const int LeagueGamesPerSeason = 820;

    /// <summary>
    /// Both ends are included and the two ranges overlap: 95 and 96 pass for an ordinary player and
    /// a legend alike, while 97 needs a legend and 94 rules one out.
    /// </summary>
    private const int MinRating = 60;
    private const int MaxOrdinaryRating = 96;
    private const int MinLegendRating = 95;
    private const int MaxLegendRating = 99;
    private const int MaxFeed = 24;
    /// <summary>
    /// Ages at which a player must be gone, so the oldest who may stay is 37, or 41 at the user's
    /// club; legends are exempt.
    /// </summary>
    private const int OrdinaryRetirementAge = 38;
    private const int UserClubRetirementAge = 42;

    /// <summary>
    /// Ids of the mails and feed lines met so far. The set belongs to this object and not to the
    /// career, so a reload doesn't empty it.
    /// </summary>
    private readonly HashSet<string> readIds = [];
    private int powerRankingsMails;

    private static BasketballSeason Season => BasketballCareer.Season;

    /// <summary>Runs after every step of the career.</summary>
    public void Check()
    {
        CheckPlayersAreEachInOnePlace();
        CheckLeagueSums();
        foreach (var player in Season.getAllListPlayers().Concat(Season.getFreeAgentsTeam().ListPlayers))
            CheckFigures(player);

        CheckStoredDays();
        CheckTradeOffers();
        CheckTexts();
    }

    /// <summary>Every title of every player, rostered, free or in the minor team, by title.</summary>
    public static Dictionary<int, int> CountTitles() => Season.getAllListPlayers()
        .Concat(Season.getFreeAgentsTeam().ListPlayers)
        .Concat(BasketballCareer.MinorTeam.ListPlayers)
        .SelectMany(player => player.listTitles)
        .GroupBy(title => title)
        .ToDictionary(group => group.Key, group => group.Count());

    /// <summary>Eleven power rankings a season, after every seventh day up to the 77th. Counts from the last call.</summary>
    public void CheckPowerRankings()
    {
        // 77 / 7 = 11, and the next multiple, 84, lies beyond the 82 days. CheckTexts does the
        // counting, so Check must have run after the last of these mails.
        Require(powerRankingsMails == 11, "eleven power rankings a season", powerRankingsMails);
        powerRankingsMails = 0;
    }

    /// <summary>The regular season's votes, each held once on its day.</summary>
    public static void CheckVotes(Dictionary<int, int> before)
    {
        var after = CountTitles();
        // Takes the growth of a title's count, so earlier years cancel out: 12 before and 24 after
        // give 12. This relies on title holders staying in a club, the pool or the minor team
        // between the two counts.
        int Given(int title) => after.GetValueOrDefault(title) - before.GetValueOrDefault(title);

        Require(Given(BasketballPlayer.TITLE_PLAYER_WEEK) == 12, "twelve players of the week", Given(BasketballPlayer.TITLE_PLAYER_WEEK));
        Require(Given(BasketballPlayer.TITLE_PLAYER_MONTH) == 3, "three players of the month", Given(BasketballPlayer.TITLE_PLAYER_MONTH));
        Require(Given(BasketballPlayer.TITLE_ALL_STAR) == 20, "twenty all-stars", Given(BasketballPlayer.TITLE_ALL_STAR));
        Require(Given(BasketballPlayer.TITLE_MVP) == 1 && Given(BasketballPlayer.TITLE_MVP_CANDIDATE) == 3, "an MVP and three candidates");
        Require(Given(BasketballPlayer.TITLE_ROOKIE_YEAR) == 1 && Given(BasketballPlayer.TITLE_DEFENDER_YEAR) == 1,
            "a rookie and a defender of the year");
    }

    /// <summary>At most three offers wait for the user, and none once the trade window has closed.</summary>
    private static void CheckTradeOffers()
    {
        var offers = DataContainer.Instance.getListTradeOffers();
        Require(offers.Count <= 3, "at most three trade offers wait", offers.Count);
        // Offers may still wait on the closing day itself; the rule starts the day after, and
        // applies in the regular season alone.
        if (Season.IsRegularSeason && Season.currentDay > GameConsts.TRADE_PERIOD_END_DAY)
            Require(offers.Count == 0, "no trade offer waits past the deadline", Season.currentDay);
    }

    /// <summary>Before a day is played.</summary>
    public static void CheckRostersCanPlay()
    {
        // Not part of Check, so a roster that is short between offseason steps is no failure
        // there.
        foreach (var team in Season.ListTeams)
            Require(team.ListPlayers.Count >= BasketGameConsts.MIN_PLAYERS_IN_TEAM, "a club has ten players on a game day", team);
    }

    /// <summary>At the end of the regular season, before the first playoff game.</summary>
    public static void CheckRegularSeasonIsComplete()
    {
        var records = Season.ListTeamsStats;
        Require(records.Sum(record => record.wins) == LeagueGamesPerSeason, "the league wins 820 games");
        Require(records.Sum(record => record.loses) == LeagueGamesPerSeason, "the league loses 820 games");
        // The sums alone would accept one club with 83 games and another with 81, so each record
        // is tested too.
        Require(records.TrueForAll(record => record.wins + record.loses == BasketGameConsts.SEASON_LENGTH), "every club plays 82 games");
    }

    /// <summary>Right after the offseason's start, the old players have retired.</summary>
    public static void CheckRetirements()
    {
        foreach (var team in Season.ListTeams)
        {
            var limit = team.id == BasketballCareer.UserTeamId ? UserClubRetirementAge : OrdinaryRetirementAge;
            Require(team.ListPlayers.TrueForAll(player => player.IsLegendary() || player.age < limit), "the old players retire", team);
        }
    }

    /// <summary>After the last offseason step every club can take the floor.</summary>
    public static void CheckRostersAreFilled() => CheckRostersCanPlay();

    /// <summary>A new league year begins from nothing.</summary>
    public static void CheckNewYear()
    {
        Require(Season.IsRegularSeason && Season.currentDay == 0, "the year starts at day 0 of the regular season");
        Require(Season.listGamedaysIds.Count == BasketGameConsts.SEASON_LENGTH, "the year has 82 days");
        Require(Season.ListTeamsStats.TrueForAll(record => record.wins + record.loses == 0), "the standings start at zero");
        // Stricter than the sum in CheckLeagueSums, which also accepts ratings that differ but
        // balance out.
        Require(Season.ListTeams.TrueForAll(team => team.elo == SportsTeam.ELO_START), "every club starts at Elo 1200");
        CheckNoOtherDayIsStored();
    }

    /// <summary>On the disk, the days of the past year and of the preseason are gone: the stored days are the schedule's.</summary>
    private static void CheckNoOtherDayIsStored()
    {
        var saver = DataContainer.Instance.DataSaver;
        // The folder is read directly below, so writes still waiting in the saver must reach the
        // disk first.
        saver.Flush();
        var folder = new DirectoryInfo(SaveManager.DetermineSavePath($"{SaveManager.GlobalFolder}_{saver.GetCurrentGameId()}"));
        var stored = folder.GetFiles()
            .Where(file => file.Name.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal))
            .Select(file => file.Name);
        var scheduled = Season.listGamedaysIds.Select(id => SaveManager.DetermineSaveFileName(DataContainer.PREFS_GAMEDAY + id));
        // Equality works both ways: a leftover file fails, and so does a missing day.
        Require(stored.ToHashSet().SetEquals(scheduled), "the stored days are the schedule's", Season.listGamedaysIds.Count);
    }

    /// <summary>
    /// Notes the place where each player id is first met. A second meeting makes TryAdd return
    /// false, and the message names both places. Contracts follow the place: required on a club's
    /// roster, forbidden in the pool.
    /// </summary>
    private static void CheckPlayersAreEachInOnePlace()
    {
        var places = new Dictionary<string, string>();
        void Place(BasketballPlayer player, string place)
        {
            Require(places.TryAdd(player.id, place), "a player is in one place", $"{player.name} in {places.GetValueOrDefault(player.id)} and {place}");
        }

        foreach (var team in Season.ListTeams)
        {
            foreach (var player in team.ListPlayers)
            {
                Place(player, team.city);
                Require(player.currentContract is not null, "a rostered player has a contract", player);
            }
        }

        foreach (var player in Season.getFreeAgentsTeam().ListPlayers)
        {
            Place(player, "the pool");
            Require(player.currentContract is null, "a free agent has no contract", player);
        }

        foreach (var player in BasketballCareer.MinorTeam.ListPlayers)
            Place(player, "the minor team");
    }

    /// <summary>
    /// A game moves values between two clubs: Elo won by one is lost by the other, and points
    /// scored by one are allowed by the other. With 20 clubs starting at 1200, the Elo total must
    /// stay at 24,000.
    /// </summary>
    private static void CheckLeagueSums()
    {
        var teams = Season.ListTeams;
        Require(teams.Sum(team => team.elo) == teams.Count * SportsTeam.ELO_START, "Elo neither grows nor shrinks");
        Require(teams.Sum(team => team.PointsScored) == teams.Sum(team => team.PointsAllowed), "every point scored is allowed");
        // Skipped while there is no last day; a game not yet played passes, having no winner to
        // ask for.
        if (Season.getLastGameDay() is { } lastDay)
        {
            Require(lastDay.listGameScores.TrueForAll(score => !score.hasBeenPlayed() || score.finalHomeTeamScore != score.finalVisitorTeamScore),
                "no game ends tied");
        }
    }

    private static void CheckFigures(BasketballPlayer player)
    {
        // In doubles, dividing by zero games or attempts gives NaN or infinity, and IsFinite
        // refuses both.
        double[] rates =
        [
            player.BaseFieldGoalPercentage, player.Base3FieldGoalPercentage, player.BaseFreeThrowsPercentage,
            player.BaseAssistsPerGame, player.BaseOffenseReboundsPerGame, player.BaseDefenseReboundsPerGame,
            player.BaseStealsPerGame, player.BaseBlocksPerGame, player.BaseTurnoversPerGame, player.GetSeasonEfficiency(),
            player.GetCareerEfficiency(), player.GetCareerPtsPerGame(),
        ];
        Require(Array.TrueForAll(rates, double.IsFinite), "a player's figures are numbers", player);
        Require(player.SeasonFieldGoalsMade <= player.SeasonFieldGoalsAttempts
            && player.Season3FieldGoalsMade <= player.Season3FieldGoalsAttempts
            && player.SeasonFreeThrowsMade <= player.SeasonFreeThrowsAttempts
            && player.CareerFieldGoalsMade <= player.CareerFieldGoalsAttempts
            && player.Career3FieldGoalsMade <= player.Career3FieldGoalsAttempts
            && player.careerFreeThrowsMade <= player.careerFreeThrowsAttempts, "makes never exceed attempts", player);

        var rating = player.getPlayerRating();
        Require(player.IsLegendary() ? rating is >= MinLegendRating and <= MaxLegendRating : rating is >= MinRating and <= MaxOrdinaryRating,
            "a rating stays in its range", $"{player} {rating}");
        Require(player.morale is >= 0 and <= SportsPlayer.MaxMorale && player.energy is >= 0 and <= SportsPlayer.MaxEnergy,
            "morale and energy stay within 0..100", player);
    }

    /// <summary>
    /// Looks one way: a scheduled day must have its save, while extra files pass.
    /// CheckNoOtherDayIsStored covers those at the new year, once the old days must be gone.
    /// </summary>
    private static void CheckStoredDays()
    {
        var saver = DataContainer.Instance.DataSaver;
        foreach (var dayId in Season.listGamedaysIds)
            Require(saver.Exists(DataContainer.PREFS_GAMEDAY + dayId, useGameId: true), "every day of the schedule is stored", dayId);
    }

    private void CheckTexts()
    {
        var inbox = DataContainer.Instance.getPostmanEngine().GetListAllMessages();
        Require(inbox.Count <= BasePostmanEngine.MAX_MESSAGES, "the inbox keeps to its size");
        // The filter has a side effect: Add returns true just for a new id, so a mail that stays
        // for many days is counted and proofread once. Running the same query again would yield
        // nothing.
        foreach (var mail in inbox.Where(mail => readIds.Add(mail.id)))
        {
            if (mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG)
                powerRankingsMails++;

            Proofreader.CheckForLeftovers(mail.subject);
            Proofreader.CheckForLeftovers(mail.body);
        }

        var feed = DataContainer.Instance.getPersonaEngine().GetListMessages();
        Require(feed.Count <= MaxFeed, "the feed keeps to its size");
        foreach (var line in feed.Where(line => readIds.Add(line.Id)))
            Proofreader.CheckForLeftovers(line.Content);
    }
}

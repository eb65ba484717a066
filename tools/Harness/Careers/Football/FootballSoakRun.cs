/*
 * Drives a football career through the given number of years and throws as soon as a rule is
 * broken. Each year in Play is a league season, an offseason change and the preseason that
 * follows. PlaySeason repeats PlayDay until the phase ends, and PlayDay plays, checks and
 * sometimes reloads. A reload replaces the season object, so FootballCareer.Season is read afresh
 * and Watch must be called again after each one. Simulated games arrive through the GameSimulated
 * event and the user's game directly, both ending in CountGame.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;

namespace Orbellic.Harness.Careers.Football;

/// <summary>
/// Plays a football career season after season, reloading it from the disk at some day ends and once in each offseason,
/// and checks the league after every day.
/// </summary>
public sealed class FootballSoakRun(Sandbox sandbox, int seasons, int seed)
{
    private const double ReloadAtDayEndChance = 0.1;
    private const double ReloadInGameChance = 0.05;
    /// <summary>
    /// The upper bound of Random.Next is exclusive, so a reload comes after 1 to 149 plays.
    /// </summary>
    private const int MaxPlaysBeforeReload = 150;
    private const int MaxDaysInSeason = 30;
    private const int OffseasonStepsBeforeReload = 10;
    private const int WeeklyTitles = 11;
    private const int MonthlyTitles = 3;
    private const int AllStars = 20;
    private const int SendDownDay = 2;
    private const int ExtensionDay = 6;
    private const int RecallDay = 12;

    /// <summary>
    /// Decides only when to reload, so a change in the number or order of its draws moves the later
    /// reloads for the same seed.
    /// </summary>
    private readonly Random chance = new(seed);
    private FootballSeasonFigures figures = new();

    public int Reloads { get; private set; }

    /// <summary>Yields each season's figures once its champion is known. Throws at the first fault.</summary>
    public IEnumerable<FootballSeasonFigures> Play()
    {
        // As an iterator, Play does nothing until it is enumerated, and the career is created on
        // the first step.
        FootballCareer.Create(sandbox);
        Watch();
        FootballInvariants.CheckRosters(FootballCareer.Season);
        for (var year = 1; year <= seasons; year++)
        {
            figures = new FootballSeasonFigures { RookieShare = FootballSeasonFigures.RookieShareOf(FootballCareer.Season) };
            // Players keep their titles from year to year, so one season's awards can only be seen
            // as the difference between two counts.
            var titlesBefore = CountTitles();
            PlaySeason();
            CheckSeasonTitles(titlesBefore, CountTitles());
            // The same object goes on counting through the preseason below, so a caller who wants
            // the league season alone must read it before asking for the next.
            yield return figures;

            // Contains the offseason's reload, hence the count and the new Watch below.
            FootballCareer.ChangeSeason(OffseasonStepsBeforeReload);
            TextRecord.Current?.Collect(FootballCareer.Describe());
            FootballInvariants.CheckCupTitles(FootballCareer.Season, year);
            Reloads++;
            Watch();
            PlaySeason();
            FootballInvariants.CheckRosters(FootballCareer.Season);
            Invariants.Require(FootballCareer.Season.IsRegularSeason && FootballCareer.Season.currentDay == 0,
                "a preseason leads to day 0 of the league");
        }
    }

    // Plays days until the season, or the preseason, is over.
    private void PlaySeason()
    {
        // Remembered at the start, because the preseason is over when this flag changes, whereas a
        // league season ends by isSeasonComplete.
        var wasPreseason = FootballCareer.Season.isPreseason;
        for (var day = 0; day < MaxDaysInSeason; day++)
        {
            // Fetched on every pass, since PlayDay may have reloaded and left an earlier reference
            // pointing at the old object.
            var season = FootballCareer.Season;
            if (wasPreseason ? !season.isPreseason : season.isSeasonComplete())
                return;

            PlayDay();
        }

        throw new InvalidOperationException($"A season did not end within {MaxDaysInSeason} days.");
    }

    /// <summary>
    /// The order matters: roster moves come before the game, the draft follows the end of the day,
    /// and the checks come last so that they see the finished day.
    /// </summary>
    private void PlayDay()
    {
        ActAsUser(FootballCareer.Season);
        // Null means no reload during the game. The second draw is made only when the first one
        // hits.
        var reloadAfter = chance.NextDouble() < ReloadInGameChance ? chance.Next(1, MaxPlaysBeforeReload) : (int?)null;
        var game = FootballCareer.PlayUserGame(reloadAfter);
        if (reloadAfter is not null && game is not null)
        {
            Reloads++;
            Watch();
        }

        if (game is not null)
            CountGame(game, game.actionsPlayed);

        FootballCareer.FinishDay();
        TextRecord.Current?.Collect(FootballCareer.Describe());
        // RunDay gives null on days without a draft, while a draft that was held is checked even
        // if its list is empty.
        if (FootballDraft.RunDay(FootballCareer.Season) is { } picks)
            FootballInvariants.CheckDraft(FootballCareer.Season, picks);

        // Comes before the invariants, so that an exception the engine logged is reported rather
        // than the broken state it may have caused.
        sandbox.ThrowIfFailed();
        FootballInvariants.Check(FootballCareer.Season, FootballCareer.UserTeamId);
        if (chance.NextDouble() < ReloadAtDayEndChance)
        {
            FootballCareer.Reload();
            Reloads++;
            Watch();
            // Follows the reload, so the season being compared with the stored files was itself
            // read back from the disk.
            FootballInvariants.Audit(FootballCareer.Season);
        }
    }

    // A few of a user's roster moves through the league phase, so that the contract mails and the minor team see use.
    private static void ActAsUser(FootballSeason season)
    {
        if (!season.IsRegularSeason)
            return;

        switch (season.currentDay)
        {
            case SendDownDay:
                FootballCareer.SendDownSpare();
                break;
            case ExtensionDay:
                FootballCareer.OfferExtension();
                break;
            case RecallDay:
                FootballCareer.RecallFirst();
                break;
        }
    }

    // Eleven players of the week, three of the month, twenty all-stars and one MVP a season; a rookie of the year at most.
    private static void CheckSeasonTitles(Dictionary<int, int> before, Dictionary<int, int> after)
    {
        // A title nobody holds yet counts as 0. With 22 weekly titles before and 33 after, 11 were
        // won.
        int Won(int title) => after.GetValueOrDefault(title) - before.GetValueOrDefault(title);

        Invariants.Require(Won(FootballPlayer.TITLE_PLAYER_WEEK) == WeeklyTitles, "eleven players of the week", Won(FootballPlayer.TITLE_PLAYER_WEEK));
        Invariants.Require(Won(FootballPlayer.TITLE_PLAYER_MONTH) == MonthlyTitles, "three players of the month", Won(FootballPlayer.TITLE_PLAYER_MONTH));
        Invariants.Require(Won(FootballPlayer.TITLE_PLAYER_ALL_STAR) == AllStars, "twenty all-stars", Won(FootballPlayer.TITLE_PLAYER_ALL_STAR));
        Invariants.Require(Won(FootballPlayer.TITLE_PLAYER_MVP) == 1, "one MVP", Won(FootballPlayer.TITLE_PLAYER_MVP));
        Invariants.Require(Won(FootballPlayer.TITLE_PLAYER_ROTY) <= 1, "one rookie of the year at most", Won(FootballPlayer.TITLE_PLAYER_ROTY));
    }

    private static Dictionary<int, int> CountTitles()
    {
        var season = FootballCareer.Season;
        // Includes free agents and the minor team, so a winner who is sent down or released during
        // the season keeps his titles in the count.
        return season.getAllListPlayers()
            .Concat(season.getFreeAgentsTeam().listPlayers)
            .Concat(FootballCareer.MinorTeam?.ListPlayers ?? [])
            .SelectMany(player => player.listTitles)
            .GroupBy(title => title)
            .ToDictionary(group => group.Key, group => group.Count());
    }

    // The season object is new after every reload, and so are its listeners.
    private void Watch() => FootballCareer.Season.GameSimulated += CountGame;

    /// <summary>
    /// Checks before counting, so a game that breaks a rule never enters the figures. The field is
    /// read at each call, so a listener added last season fills the new season's object.
    /// </summary>
    private void CountGame(FootballGame game, int actions)
    {
        FootballInvariants.CheckGame(game, actions);
        figures.Count(game, actions);
    }
}

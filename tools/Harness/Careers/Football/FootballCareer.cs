using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Football.Text;

namespace Orbellic.Harness.Careers.Football;

/// <summary>
/// A football career inside a <see cref="Sandbox"/>, driven through the engine's own steps: no screen leads to one yet.
/// </summary>
public static class FootballCareer
{
    public const string UserTeamName = "Testers";

    private const int FreeAgencyOpenDay = 3;

    private static DataContainer Data => DataContainer.Instance;

    private static FootballDataContainer Football => FootballDataContainer.Instance;

    /// <summary>The season now held. Ask again after a reload, which replaces it.</summary>
    public static FootballSeason Season => Football.RequireSeason();

    public static string UserTeamId => Data.RequirePlayer().TeamId;

    public static FootballTeam UserTeam =>
        Season.getTeamById(UserTeamId) ?? throw new InvalidOperationException("The user's club is not in the league.");

    public static FootballMinorTeam? MinorTeam => Data.getMinorTeam<FootballMinorTeam>();

    /// <summary>Where the career stands, for a fault report.</summary>
    public static string Describe() => Football.GetSeason() is not { } season
        ? "no football career"
        : $"football season {Data.GetPlayer()?.SeasonsCount}, day {season.currentDay}"
            + (season.isPreseason ? " of the preseason" : season.isInPlayoffs ? " of the playoffs" : season.isOffseason ? $" of the offseason, step {season.offseasonDay}" : "");

    /// <summary>Makes football the sport in use and starts a new career around a club of the first conference.</summary>
    public static FootballSeason Create(Sandbox sandbox)
    {
        Data.Edition = FootballDataContainer.Edition;
        Data.RestartGame();
        Football.DataSaver = Data.DataSaver;
        Data.AddNewSave();
        sandbox.Engine.OnGameSaveLoaded();

        var city = Data.getTeamData().listCities.First(entry => entry.conference == SportsTeam.CONFERENCE_WEST);
        var team = new FootballTeam(city.name, UserTeamName, city.color) { conference = city.conference };

        // Payrolls read the user's club while the league is generated.
        Data.SavePlayer(new PlayerProfile { TeamId = team.id });
        var season = FootballGenerator.createNewSeason(team, []);
        Football.SaveSeason(season, saveGameDays: true);
        Data.SavePlayer();
        UniversityEngine.GetInstance().SaveListUniversities().Wait();
        return season;
    }

    /// <summary>Leaves the career and reads it back from the disk.</summary>
    public static void Reload()
    {
        Data.RestartGame();
        Football.DataSaver = Data.DataSaver;
        _ = Football.RequireSeason();
    }

    /// <summary>
    /// Plays the user's game of the day, if he has one still to play. With <paramref name="reloadAfter"/> plays the game
    /// is saved, the career reloaded from the disk and the game resumed from its entry.
    /// </summary>
    /// <returns>The game, or null on a day without one.</returns>
    public static FootballGame? PlayUserGame(int? reloadAfter = null)
    {
        var season = Season;
        if (season.getTodayTeamGameScore(UserTeamId) is not { } score || score.summary.Length > 0 || score.hasBeenPlayed())
            return null;

        var game = new FootballGame(season.getTeamById(score.homeTeamId)!, season.getTeamById(score.visitorTeamId)!)
        {
            CoachTeamId = UserTeamId,
            IsHardMode = season.isHardMode,
            IsExtremeMode = season.isExtremeMode,
        };

        var field = Football.getOnFieldPersonaEngine();
        var cards = Football.getGameStrategies();
        if (reloadAfter is { } plays)
        {
            while (!game.isFinished && game.actionsPlayed < plays)
                game.playNextChosenAction(field, cards);

            Football.SaveCurrentGame(game);
            Reload();
            game = Football.GetCurrentGame() ?? throw new InvalidOperationException("The saved game did not come back.");
            season = Season;
        }

        if (TextRecord.Current is { } record)
        {
            record.StartGame(
                game.homeTeam, game.visitorTeam, [.. game.homeTeam.listPlayers, .. game.visitorTeam.listPlayers], season.listTeams,
                season.listTeams.Where(team => team.id != game.homeTeam.id && team.id != game.visitorTeam.id).SelectMany(team => team.listPlayers));
            var fieldLines = (FootballFieldPersonaEngine)field;
            while (!game.isFinished)
            {
                game.playNextChosenAction(field, cards);
                record.Held(fieldLines.HeldMessages);
            }
        }

        game.playUntilFinished(field, cards);
        var result = new FootballGameScore();
        result.initFromGame(game);
        season.updateTeamsFromGame(game, UserTeamId, Data.getPostmanEngine(), Data.AnalyticsSender);
        season.updateGameScoreForTeamAndDay(result);
        if (Data.getPersonaEngine() is FootballPersonaEngine feed)
            feed.generateMessagesForGame(Data.StringProvider, result, season.getTeamById(result.homeTeamId)!, season.getTeamById(result.visitorTeamId)!, season.isInPlayoffs, UserTeamId);

        season.prepareToFinishDay();
        Football.SaveCurrentGame(null);
        return game;
    }

    /// <summary>The rest of the day, then the season and its days are stored.</summary>
    public static void FinishDay() => Football.FinishGameDay(UserTeamId, Data.getPostmanEngine(), Data.AnalyticsSender);

    /// <summary>From a finished season through the offseason to the first preseason day.</summary>
    /// <param name="stepsBeforeReload">Reloads from the disk after that many of the offseason's steps.</param>
    public static void ChangeSeason(int stepsBeforeReload)
    {
        var season = Season;
        var postman = Data.getPostmanEngine();
        season.addTeamTitlesAtSeasonEnd(UserTeam, postman);
        MinorTeam?.UpgradeTeamAfterSeason(isPreseason: false);
        Data.RequirePlayer().IncreaseSeasonsCount();
        season.restartSeason();
        season.startOffseason(UserTeamId, postman);
        Data.getPersonaEngine().createOffseasonMessage();
        for (var step = 0; step < stepsBeforeReload; step++)
        {
            season.advanceOffseason(UserTeamId, MinorTeam, postman, Data.AnalyticsSender);
            if (season.offseasonDay == FreeAgencyOpenDay)
                OfferFreeAgentContract();
        }

        SaveAll();
        Reload();
        season = Season;
        season.endOffseason(UserTeamId, MinorTeam, Data.getPersonaEngine(), Data.getPostmanEngine(), Data.AnalyticsSender);
        UserTeam.organizePositions();
        SaveAll();
    }

    /// <summary>
    /// Sends the last player of a position the club holds more of than it needs down to the minor team, as a user keeps his
    /// roster lean. The depth chart is then rebuilt.
    /// </summary>
    /// <returns>The player sent down, or null when every position is at its minimum.</returns>
    public static FootballPlayer? SendDownSpare()
    {
        var team = UserTeam;
        var spare = team.listPlayers.LastOrDefault(player =>
            team.listPlayers.Count(other => other.playerPosition == player.playerPosition)
            > FootballTeam.getRequireNumberOfPlayersAtPosition(player.playerPosition));
        if (spare is null || MinorTeam is not { } minorTeam || !FootballTrader.isTradeAcceptableRegardingRosterSize(team, [spare], []))
            return null;

        minorTeam.AddPlayerToMinorTeam(team, spare);
        team.organizePositions();
        Data.saveMinorTeam();
        return spare;
    }

    /// <summary>Brings the minor team's first player back to the club.</summary>
    public static FootballPlayer? RecallFirst()
    {
        if (MinorTeam is not { ListPlayers: [var player, ..] } minorTeam)
            return null;

        minorTeam.RecallPlayerFromMinorTeam(UserTeam, player);
        UserTeam.organizePositions();
        Data.saveMinorTeam();
        return player;
    }

    /// <summary>Offers the club's first player of an expiring contract what he wants, as an extension.</summary>
    public static FootballPlayer? OfferExtension()
    {
        var team = UserTeam;
        if (team.listPlayers.Find(player => player.isContractSoonExpiring() && !player.hasAlreadyReceivedOfferFromTeam(team.id)) is not { } player)
            return null;

        player.listOfferedContract.Add(new SportsContract(
            player.getYearsWantedForContract(), player.GetPlayerPriceForTrade(), isExtension: true, isMinorTeam: false, team.id, team.popularity));
        return player;
    }

    /// <summary>Offers the best free agent whom the club can pay a contract at his price.</summary>
    public static FootballPlayer? OfferFreeAgentContract()
    {
        var team = UserTeam;
        var budget = team.getMoneyForFreeAgents();
        if (Season.getFreeAgentsTeam().listPlayers.OrderByDescending(player => player.getPlayerRating())
                .FirstOrDefault(player => player.GetPlayerPriceForTrade() <= budget) is not { } player)
        {
            return null;
        }

        player.listOfferedContract.Add(new SportsContract(
            player.getYearsWantedForContract(), player.GetPlayerPriceForTrade(), isExtension: false, isMinorTeam: false, team.id, team.popularity));
        return player;
    }

    private static void SaveAll() => Data.DataSaver.RunBatch(() =>
    {
        Football.SaveSeason(saveGameDays: true);
        Data.saveMinorTeam();
        Data.SavePlayer();
    });
}

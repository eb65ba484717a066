using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Draft;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Harness.Careers.Basketball;

/// <summary>
/// Drives a basketball career through the engine as a player's would run: the user's game, the day end, the draft and
/// the change of season, each saved whole. No menu starts one, so it lives in a career folder that no list names.
/// </summary>
public static class BasketballCareer
{
    public const string CareerId = "basketball-career";

    private const int DraftClassDay = 30;
    private const int DraftContractYears = 1;
    private const string StrategiesTable = "Data/basketball/game_strategies";

    public static BasketballDataContainer Container => BasketballDataContainer.Instance;

    public static BasketballSeason Season => Container.RequireSeason();

    public static string UserTeamId => Data.getPlayerTeamId();

    public static BasketballTeam UserTeam => Season.RequireTeam(UserTeamId);

    public static BasketballMinorTeam MinorTeam => Data.getMinorTeam<BasketballMinorTeam>()
        ?? throw new InvalidOperationException("The career has no basketball minor team.");

    private static DataContainer Data => DataContainer.Instance;

    private static IAnalyticsSender Analytics => Data.AnalyticsSender;

    /// <summary>Switches the engine to basketball on the sandbox's folder and founds a league around a club of that conference.</summary>
    public static BasketballSeason Create(int conference)
    {
        Open();
        var teamData = Data.getTeamData();
        var city = teamData.listCities.FindAll(candidate => candidate.conference == conference).SampleRequired();
        var club = new BasketballTeam(city.name, teamData.getListTeamNames().SampleRequired(), city.color)
        {
            conference = conference,
            logo = city.logo,
            coachName = Data.getListLastNames().SampleRequired(),
        };

        return Data.DataSaver.RunBatch(() =>
        {
            // The club's payroll counts the minor team, which only the profile's club id finds.
            Data.SavePlayer(new PlayerProfile { TeamId = club.id });
            var season = BasketballGenerator.createNewSeason(club, []);
            Container.SaveSeason(season, saveGameDays: true);
            Data.SavePlayer();
            UniversityEngine.GetInstance().SaveListUniversities().LogFailure();
            return season;
        });
    }

    /// <summary>Leaves the career and reads it back from the disk, as a new start of the program would.</summary>
    public static void Reload()
    {
        Data.RestartGame();
        Container.RestartGame();
        _ = Data.GetPlayer() ?? throw new InvalidOperationException("The profile did not come back.");
        _ = Season;
    }

    /// <summary>Closes the career and gives the engine back to baseball, as the program is after leaving to the menu.</summary>
    public static void Leave()
    {
        Data.RestartGame();
        Data.DataSaver.SetCurrentGameId(null);
        Data.Edition = SportEdition.Baseball;
    }

    /// <summary>Plays the user's game of the day, if he has one, and folds it in; then the rest of the day.</summary>
    /// <param name="reloadDuringGame">Saves the game at half time and reads everything back before finishing it.</param>
    public static BasketballGame? PlayDay(bool reloadDuringGame = false)
    {
        var game = Season.getTodayTeamGameScore(UserTeamId) is { } score && !score.hasBeenPlayed()
            ? PlayUserGame(score, reloadDuringGame)
            : null;
        FinishDay();
        return game;
    }

    public static BasketballGame PlayUserGame(BasketballGameScore score, bool reloadDuringGame)
    {
        var game = Container.GetCurrentGame() ?? NewUserGame(score);
        game.ChallengesEngine = ChallengesEngine.GetInstance();
        var halfTime = false;
        TextRecord.Current?.StartGame(
            game.HomeTeam, game.VisitorTeam, [.. game.HomeTeam.ListPlayers, .. game.VisitorTeam.ListPlayers], Season.ListTeams,
            Season.ListTeams.Where(team => team.id != game.HomeTeam.id && team.id != game.VisitorTeam.id).SelectMany(team => team.ListPlayers));
        while (!game.IsFinished)
        {
            game.playNextAction(Container.getOnFieldPersonaEngine());
            if (Container.getOnFieldPersonaEngine()?.GetTextToDisplay() is { } courtLine)
                TextRecord.Current?.Live(courtLine);
            Container.getOnFieldPersonaEngine()?.OnTextDisplayed();
            if (reloadDuringGame && !halfTime && game.CurrentQuarter == 3)
            {
                halfTime = true;
                Container.SaveCurrentGame(game);
                Reload();
                game = Container.GetCurrentGame() ?? throw new InvalidOperationException("The game in progress was lost.");
                game.ChallengesEngine = ChallengesEngine.GetInstance();
                score = Season.getTodayTeamGameScore(UserTeamId)!;
            }
        }

        Data.DataSaver.RunBatch(() =>
        {
            score.initFromGame(game);
            Season.updateTeamsFromGame(game, UserTeamId, Data.getPostmanEngine(), Analytics);
            // The season's clubs, which hold this game in their streaks; a game taken back from the disk has copies.
            ((BasketballPersonaEngine)Data.getPersonaEngine()).generateMessagesForGame(
                Data.StringProvider, score, Season.RequireTeam(game.HomeTeam.id), Season.RequireTeam(game.VisitorTeam.id),
                Season.isInPlayoffs, UserTeamId);
            Season.prepareToFinishDay();
            Container.SaveSeason(saveGameDays: true);
        });
        Container.SaveCurrentGame(null);
        return game;
    }

    /// <summary>The day end, then the season's save with its days: never one without the other.</summary>
    public static void FinishDay() => Data.DataSaver.RunBatch(() =>
    {
        Season.finishCurrentGameDay(UserTeamId, Data.getPostmanEngine(), Analytics);
        Container.SaveSeason(saveGameDays: true);
        Data.saveMinorTeam();
    });

    /// <summary>Draws the class some days before the draft, and runs the draft once it opens.</summary>
    public static void ManageDraft()
    {
        var season = Season;
        if (season.IsRegularSeason && season.currentDay >= DraftClassDay && !season.hasDraftedPlayers
            && Data.GetDraftClass<BasketballDraftClass>() is null)
        {
            DraftClass.GenerateDraftClass<BasketballDraftClass>(
                Data.getPersonaEngine(), Data.getPostmanEngine(), season.IsWomenLeague);
        }

        if (season.isDraftOpen && Data.GetDraftClass<BasketballDraftClass>() is { } draftClass)
            Data.DataSaver.RunBatch(() => RunDraft(season, draftClass));
    }

    /// <summary>Two rounds in the order of the current records, worst first; each pick signs a year in the minors.</summary>
    public static List<BasketballPlayer> RunDraft(BasketballSeason season, BasketballDraftClass draftClass)
    {
        var engine = Data.GetDraftEngine<BasketballDraftEngine>();
        var order = engine.GetSortedTeamsForDraft(season, season.ListTeams);
        var drafted = new List<BasketballPlayer>();
        for (var round = 1; round <= season.DraftRoundsNumber; round++)
        {
            foreach (var team in order)
            {
                var pick = engine.ChoosePlayerToDraft<BasketballPlayer, BasketballTeam>(draftClass, Data.getPersonaEngine(), team)
                    ?? throw new InvalidOperationException("The draft class ran out of prospects.");
                draftClass.ListPlayers.Remove(pick);
                pick.currentContract = new SportsContract(DraftContractYears, 0, isExtension: false, isMinorTeam: true);
                pick.draftRound = round;
                team.addNewPlayer(pick);
                engine.AddUniversityDraftedPlayer(pick);
                drafted.Add(pick);
            }
        }

        season.setHasDraftedPlayers(true);
        Data.SaveDraftClass<BasketballDraftClass>(null);
        Container.SaveSeason(saveGameDays: false);
        UniversityEngine.GetInstance().SaveListUniversities().LogFailure();
        return drafted;
    }

    /// <summary>Titles and the season's score, then every player's year end, the new calendar and the offseason's start.</summary>
    public static int CloseSeason() => Data.DataSaver.RunBatch(() =>
    {
        var season = Season;
        var postman = Data.getPostmanEngine();
        season.AddTeamTitlesAtSeasonEnd(UserTeam, postman);
        var score = season.GetSeasonScore(UserTeamId);
        season.upgradeTeamsAfterSeason(UserTeamId, isPreseason: false);
        MinorTeam.UpgradeTeamAfterSeason(isPreseason: false);
        Data.RequirePlayer().IncreaseSeasonsCount();
        season.deleteAllGameDays();
        season.restartSeason();
        season.startOffseason(UserTeamId, postman);
        Data.getPersonaEngine().createOffseasonMessage();
        SaveAll();
        return score;
    });

    public static void AdvanceOffseason() => Data.DataSaver.RunBatch(() =>
    {
        Season.advanceOffseason(UserTeamId, MinorTeam, Data.getPostmanEngine(), Analytics);
        SaveAll();
    });

    public static void EndOffseason() => Data.DataSaver.RunBatch(() =>
    {
        Season.endOffseason(UserTeamId, MinorTeam, Data.getPersonaEngine(), Data.getPostmanEngine(), Analytics);
        SaveAll();
    });

    /// <summary>The season, the profile and the minor team, whose players would otherwise be stored twice.</summary>
    public static void SaveAll()
    {
        Container.SaveSeason(saveGameDays: true);
        Data.SavePlayer();
        Data.saveMinorTeam();
    }

    /// <summary>Points the engine at the basketball league and its career folder, with the sport's tables read.</summary>
    private static void Open()
    {
        SportEdition.Register(BasketballEdition.Edition);
        Data.Edition = BasketballEdition.Edition;
        var engine = TarvoEngine.Start();
        engine.DataSaver.SetCurrentGameId(CareerId);
        Container.DataSaver = engine.DataSaver;
        Container.GameStrategies = JsonConverter.FromResFile<BasketballGameStrategies>(StrategiesTable);
        if (File.Exists(ContentFiles.PathOfTable(PersonaCourtSamples.ResourceName)))
            Container.InitFieldPersonaEngine(PersonaCourtSamples.Load());

        engine.OnGameSaveLoaded();
    }

    private static BasketballGame NewUserGame(BasketballGameScore score)
    {
        var season = Season;
        return new BasketballGame(season.RequireTeam(score.homeTeamId), season.RequireTeam(score.visitorTeamId), isBlacktopMode: false)
        {
            CoachTeamId = UserTeamId,
            isHardMode = season.isHardMode,
            isExtremeMode = season.isExtremeMode,
        };
    }
}

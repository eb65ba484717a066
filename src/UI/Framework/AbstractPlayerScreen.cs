using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Framework;

/// <summary>A screen of a running career. Overrides of <see cref="OnNavigateTo"/> call the base first.</summary>
public abstract class AbstractPlayerScreen : AbstractScreen
{
    public BaseballSeason season
    {
        get => field ?? throw new InvalidOperationException("The screen has no season.");
        protected set;
    }

    public BaseballTeam coachTeam
    {
        get => field ?? throw new InvalidOperationException("The screen has no club.");
        protected set;
    }

    protected static bool HasTradeOffers => DataContainer.Instance.getListTradeOffers().Count > 0;

    /// <summary>Whether this season's draft has been held or its day has gone by, as the ways into the draft see it.</summary>
    protected bool IsDraftOver =>
        season.isOffseason || season.isPreseason || season.currentDay > season.draftDay || season.hasDraftedPlayers;

    /// <summary>Whether the draft can be prepared or held today.</summary>
    protected bool IsDraftReachable => !IsDraftOver && season.currentDay >= BaseballGameConsts.DRAFT_OPENING_DAY;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
            return;

        season = BaseballDataContainer.Instance.RequireSeason();
        if ((FindCoachTeam() ?? RepairCoachTeam()) is not { } team)
            return;

        coachTeam = team;
        ClubLook.Apply(team);
    }

    public static bool HasGameInProgress() => BaseballDataContainer.Instance.GetCurrentGame() is not null;

    public static Task SaveSeasonAsync(bool fullSave) => BaseballDataContainer.Instance.SaveSeasonAsync(fullSave);

    public static bool UnlockAchievement(int index, bool save = true) =>
        AchievementsEngine.GetInstance().UnlockAchievement(index, save);

    /// <summary>Opens the draft while it can be prepared or held; otherwise says why not and shows the universities.</summary>
    public void OpenDraftScreen()
    {
        if (IsDraftReachable)
        {
            NavigateToScreen("Clubhouse/DraftScreen");
            return;
        }

        ToastWithTranslation(IsDraftOver ? "draft_finished_message" : "draft_not_opened_yet");
        NavigateToScreen("Clubhouse/UniversitiesList");
    }

    /// <summary>Opens the offers received, or a new negotiation when there are none. After the deadline it only says so.</summary>
    public void OpenTradesScreen()
    {
        if (season.areTradesOpen())
            NavigateToScreen(HasTradeOffers ? "Clubhouse/TradesListScreen" : "Clubhouse/TradesScreen");
        else
            ToastWithTranslation("trades_closed");
    }

    /// <summary>Opens the result of a game played earlier. Nothing happens without a day.</summary>
    protected void SeeGameScore(BaseballGameDay? gameDay, GameScore gameScore)
    {
        if (gameDay is not null)
            NavigateToScreen("GameScoreScreen", new GameScoreArgs(gameDay.id, gameScore.id, HasJustFinishedGame: false));
    }

    private BaseballTeam? FindCoachTeam() =>
        season.ListTeams.FirstOrDefault(team => team.id == DataContainer.Instance.getPlayerTeamId());

    private BaseballTeam? RepairCoachTeam()
    {
        if (season.ListTeams.FirstOrDefault() is { id: not null } first && DataContainer.Instance.GetPlayer() is { } profile)
        {
            profile.TeamId = first.id;
            DataContainer.Instance.SavePlayer(profile);
        }

        SendEvent(AnalyticsConstants.TECH_TEAM_ID_CRASH);
        return FindCoachTeam();
    }
}

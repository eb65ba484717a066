/*
 * Lets the user pick a crest and hands it to the listener given to Show. The grid takes its logos
 * from the team names first and then from the cities. A click on an open crest chooses it, while a
 * locked one leads to UnlockLogoPopup and an unlock by the engine. Both paths end in Choose, which
 * tells the listener and hides the picker.
 */
namespace Orbellic.UI.Shell.Logos;

/// <summary>The grid of crests. A locked one is offered for training points.</summary>
public partial class TeamLogoPicker : GamePopup
{
    private const string SpendingItem = "Logos";

    private ITeamLogoPickerListener? listener;
    private int currentTrainingPoints;

    public TeamLogoPicker() => InitializeComponent();

    /// <summary>The colour of the club that will wear the crest.</summary>
    public Color? Tint { get; init; }

    private static DataContainer Data => DataContainer.Instance;

    /// <param name="showsLocked">Counts only the first time, when the grid is built.</param>
    /// <param name="trainingPoints">What the user's club can spend on a locked crest.</param>
    public void Show(ITeamLogoPickerListener client, bool showsLocked, int trainingPoints)
    {
        listener = client;
        currentTrainingPoints = trainingPoints;
        // The cells stay in the grid for later calls. Their click handlers read the listener and
        // the points from the fields, so they work with the values just set.
        if (LogoGrid.Children.Count == 0)
            BuildGrid(showsLocked);

        Show();
    }

    /// <summary>There is no profile yet while a club is being founded.</summary>
    private static bool IsLocked(TeamName entry) => entry.isLocked && Data.GetPlayer()?.HasUnlockedLogo(entry) != true;

    private void BuildGrid(bool showsLocked)
    {
        var teamData = Data.getTeamData();
        // Distinct lets a logo that several team names or cities share appear in one cell only.
        var logos = teamData.listTeamNames
            .Where(entry => showsLocked || !entry.isLocked)
            .Select(entry => entry.logo)
            .Concat(teamData.listCities.Select(city => city.logo))
            .Distinct();

        // Find gives null for a logo that only a city uses, and CreateCell treats a crest without
        // an entry as open.
        LogoGrid.SetChildren(logos.Select(logo => CreateCell(teamData.listTeamNames.Find(entry => entry.logo == logo), logo)));
    }

    private TeamLogoPickerCell CreateCell(TeamName? entry, string logo)
    {
        var cell = new TeamLogoPickerCell { TeamLogoImage = { Tint = Tint } };
        cell.SetTeamLogo(entry, logo, entry is not null && IsLocked(entry));
        cell.CellButton.OnClick(() =>
        {
            // The lock is checked again on each click, because the crest may have been unlocked
            // after the cell was built.
            if (entry is not null && IsLocked(entry))
                ShowUnlockPopup(entry, cell);
            else
                Choose(logo);
        });
        return cell;
    }

    private void ShowUnlockPopup(TeamName entry, TeamLogoPickerCell cell)
    {
        var popup = Screen.AddDialog(new UnlockLogoPopup(entry, currentTrainingPoints) { LogoImage = { Tint = Tint } });
        popup.UnlockButton.OnClick(() => OnUnlockClick(popup, entry, cell));
        popup.Show();
    }

    private void OnUnlockClick(UnlockLogoPopup popup, TeamName entry, TeamLogoPickerCell cell) => popup.RunAction(async () =>
    {
        SendEvent(AnalyticsConstants.EVENT_UNLOCK_LOGO);
        var season = BaseballDataContainer.Instance.RequireSeason();
        var profile = Data.RequirePlayer();
        await TarvoEngine.UnlockLogo(season, profile, season.RequireTeam(profile.TeamId), entry);

        popup.Hide();
        // The lock state, read again after the engine call, decides whether the unlock went
        // through. If the crest is still locked, no spending is reported and nothing is chosen.
        if (IsLocked(entry))
        {
            ToastWithTranslation("logos_unlock_error");
            return;
        }

        Data.AnalyticsSender.OnTrainingPointsSpent(entry.LogoPrice, SpendingItem);
        cell.SetTeamLogo(entry, entry.logo, isLocked: false);
        Choose(entry.logo);
    });

    private void Choose(string logo)
    {
        listener?.onLogoClick(logo);
        Hide();
    }
}

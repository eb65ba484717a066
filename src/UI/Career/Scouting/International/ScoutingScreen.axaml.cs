/*
 * Shows the international scouts by continent and sets the minimum level of player they should
 * report. The constructor builds the cards and level buttons once, and OnNavigateTo then makes
 * sure that the scouts exist before UpdateUi fills them in. A card opens the scout's own screen,
 * or the decision dialog if he is waiting for an answer. Scouts are read from the engine each
 * time, so the screen keeps no copy of them.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>The international scouts, one to a continent: their finds, and how choosy they are to be.</summary>
[Screen("Scouting/Scouting")]
public partial class ScoutingScreen : AbstractPlayerScreen
{
    private const int MinLevelToScoutAllStars = 3;
    private const double UnselectedOpacity = 0.5;

    private static readonly MaterialIconKind[] MinLevelIcons =
        [MaterialIconKind.ChevronUp, MaterialIconKind.ChevronDoubleUp, MaterialIconKind.Star];

    public ScoutingScreen()
    {
        InitializeComponent();
        // Made from the continents because the scouts may not exist yet. Each card keeps only its
        // index and looks the scout up when clicked.
        ListScoutingCells = [.. Continents.Select((_, index) => new ScoutingCell(() => OnScoutCardClick(index)))];
        Cards.Children.InsertRange(0, ListScoutingCells);

        ListSelectionMinLevelButtons = [.. Enum.GetValues<Scout.MinPlayerLevel>().Select(CreateMinLevelButton)];
        MinLevels.SetChildren(ListSelectionMinLevelButtons);
    }

    public IReadOnlyList<ScoutingCell> ListScoutingCells { get; }

    public IReadOnlyList<ScoutingOption> ListSelectionMinLevelButtons { get; }

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    private static List<Continent> Continents => Scouting.ScoutingMetadata.ListContinents;

    private static List<Scout> listScouts => Scouting.GetListScouts() ?? [];

    /// <summary>
    /// One scout at level 3 unlocks the highest setting for all: levels 1, 2 and 2 keep it locked,
    /// while 1, 2 and 3 open it. Max throws on an empty list, so the scouts have to be generated
    /// first.
    /// </summary>
    private static bool IsMaxLevelLocked => listScouts.Max(scout => scout.Level) < MinLevelToScoutAllStars;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SCOUTING;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        RunAction(async () =>
        {
            // Has to be done before UpdateUi, which reads the first scout and the highest level.
            if (listScouts.Count == 0)
                await Scouting.GenerateListScouts();

            Scouting.LoadProspects();
            UpdateUi();
        });
    }

    public void UpdateUi()
    {
        // Pairs card, continent and scout by position and stops at the shortest of the three
        // lists.
        foreach (var (cell, continent, scout) in ListScoutingCells.Zip(Continents, listScouts))
            cell.SetContinentAndScout(continent, scout);

        UpdateMinSkillLevelUi();
    }

    public void UpdateMinSkillLevelUi()
    {
        foreach (var (level, button) in ListSelectionMinLevelButtons.Index())
        {
            // The first scout's setting stands for that of the whole staff. The button's position
            // is compared with the enum's number, so the buttons have to keep the enum's order.
            var isCurrent = level == (int)listScouts[0].MinPlayerSkillLevel;
            button.Classes.Set("selected", isCurrent);
            Tween.Fade(button, isCurrent ? 1 : UnselectedOpacity, AnimationUtils.MEDIUM_ANIMATION_TIME);
        }

        // Set again on each refresh, so the lock gives way to the star once a scout reaches the
        // needed level.
        ListSelectionMinLevelButtons[^1].Icon = IsMaxLevelLocked ? MaterialIconKind.Lock : MinLevelIcons[^1];
    }

    public void OnSelectMinSkillLevel(Scout.MinPlayerLevel level) => RunAction(async () =>
    {
        // The locked button stays clickable so that it can explain which condition is missing.
        if (level == Scout.MinPlayerLevel.HIGH && IsMaxLevelLocked)
        {
            ToastWithTranslation("international_hint_selection_level_level_needed");
            return;
        }

        await Scouting.SetMinSkillLevel(level);
        UpdateMinSkillLevelUi();
    });

    public void OnScoutCardClick(int index)
    {
        if (listScouts[index].IsWaitingADecision)
            RunAction(() => TakeDecision(listScouts[index]));
        else
            NavigateToScreen("Scouting/ScoutingScout", new ScoutArgs(index));
    }

    private async Task TakeDecision(Scout scout)
    {
        // When the prospect is gone there is nothing to ask: an immediate report frees the scout.
        var decision = Scouting.GetScoutProspect(scout) is { } prospect
            ? await ScoutingTakeDecisionDialog.ShowProspect(Continents[scout.CurrentContinentId], scout, prospect)
            : (int)ScoutingReport.ScoutingReportAccuracy.LOW;
        // The dialog answers -1 when it is dismissed. Nothing is saved then, and the scout keeps
        // waiting.
        if (decision < 0)
            return;

        // The decision has to be set before the list is saved, or the save would miss it. The
        // redraw comes last to show the scout's new state.
        await Scouting.SetScoutingDecision(scout, decision);
        await Scouting.SaveListScouts();
        UpdateUi();
    }

    /// <summary>
    /// The level's number picks the title, the hint and the icon, so all three arrays have to
    /// follow the order of MinPlayerLevel.
    /// </summary>
    private ScoutingOption CreateMinLevelButton(Scout.MinPlayerLevel level)
    {
        var title = GetStringArray("international_min_levels")[(int)level];
        var hint = GetStringArray("international_min_level_hints")[(int)level];
        return new ScoutingOption(MinLevelIcons[(int)level], title, hint) { VerticalAlignment = VerticalAlignment.Stretch }
            .OnClick(() => OnSelectMinSkillLevel(level));
    }
}

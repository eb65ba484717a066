/*
 * Walks a new user through creating the prodigy: introduction, position, name, a practice skill
 * upgrade and a first item. Each step's button handler calls SwitchScreens, which fades one step
 * into the next and redraws the progress list through ShowProgress. The skill and item steps only
 * play out a purchase on screen, with createdCharacter as the practice copy.
 * OnValidateCreationClick at last gives the chosen position and names to the engine and opens the
 * main screen. If a character already exists, OnNavigateTo goes straight there.
 */
using Orbellic.UI.Career.Prodigy.Equipment;
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Creation;

/// <summary>Introduces the prodigy in five steps. Nothing is saved before the last button.</summary>
[Screen("Prodigy/ProdigyCreate")]
public partial class ProdigyCreateScreen : ProdigyAbstractScreen
{
    private const string MainScreenName = "Prodigy/ProdigyMain";
    private const int PassThroughDelay = 8;
    private const double ScrambleSeconds = 1;

    /// <summary>Only for showing how skill points are spent.</summary>
    private readonly ProdigyCharacter createdCharacter = new();

    /// <summary>
    /// Held in the order in which they are walked. ShowProgress takes a step's number from its
    /// index here, so the "prodigy_create_steps" titles have to follow the same order.
    /// </summary>
    private readonly Control[] steps;
    private readonly List<ProdigySkillRow> skillRows;
    private readonly EquipmentCase firstItemCase;

    public ProdigyCreateScreen()
    {
        InitializeComponent();
        steps = [IntroStep, PositionStepComponent, NameStep, SkillsStep, ItemStep];
        skillRows = [.. Enumerable.Range(0, ProdigyCharacter.SkillsCount)
            .Select(_ => new ProdigySkillRow(OnSkillToImproveClick))];
        Skills.SetChildren(skillRows);
        FirstItem.Child = firstItemCase = new EquipmentCase(_ => OnItemAwardedClick());
        // Only the upper limit is enforced while typing; the lower one is checked in
        // OnValidateNameClick.
        FirstNameField.MaxLength = LastNameField.MaxLength = ProdigyEngine.MaxNameLength;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PRODIGY_CREATE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // With a character already there, the introduction is hidden and this screen is replaced
        // after a short delay. The return keeps the creation steps from being set up.
        if (character is not null)
        {
            Introduction.IsVisible = false;
            RunAction(async () =>
            {
                await Delay(PassThroughDelay);
                ReplaceWithScreen(MainScreenName);
            });
            return;
        }

        NewJersey.Tint = Palette.Accent.Color;
        IntroText.Text = GetString("prodigy_create_intro", metadata.HighSchoolName, metadata.TimeBetweenGames);
        firstItemCase.SetItem(metadata.InitialItemId);
        firstItemCase.DisplayPrice();
        ShowProgress(IntroStep);
    }

    private static void Scramble(PointsChip chip, int amount) => AnimationUtils.Scramble(chip.Amount, $"{amount}", ScrambleSeconds);

    /// <summary>
    /// The old step is disabled before it fades, so its buttons can't be clicked again on the way
    /// out. Focus then moves to the screen itself.
    /// </summary>
    private void SwitchScreens(Control current, Control next)
    {
        Gate.NoteChange();
        current.IsEnabled = false;
        AnimationUtils.FadeOut(current);
        AnimationUtils.FadeIn(next);
        ShowProgress(next);
        Focus();
    }

    /// <summary>
    /// Steps before the current one get a check, the current one an arrow and later ones no icon.
    /// For PositionStepComponent, at index 1, the title is given 2 of 5, the first row is checked
    /// and the second has the arrow.
    /// </summary>
    private void ShowProgress(Control step)
    {
        var titles = GetStringArray("prodigy_create_steps");
        var current = Array.IndexOf(steps, step);
        StepCard.Title = GetString("prodigy_create_step_formatter", current + 1, steps.Length);
        StepList.SetChildren(titles.Select((title, index) => new Row
        {
            Children =
            {
                new IconTile
                {
                    Kind = index < current ? MaterialIconKind.Check : index == current ? MaterialIconKind.ArrowRight : null,
                    Tint = index == current ? Palette.Accent : null,
                    Size = 32,
                    IsRound = true,
                },
                new TextBlock { Text = title }.With(index == current ? "strong" : "muted"),
            },
        }));
    }

    private void OnIntroStepClick(object? sender, RoutedEventArgs e) => SwitchScreens(IntroStep, PositionStepComponent);

    private void OnPositionPicked(object? sender, EventArgs e)
    {
        SwitchScreens(PositionStepComponent, NameStep);
        // Has to follow SwitchScreens, which ends by moving the focus to the screen.
        FirstNameField.Focus();
    }

    private void OnLastNameChanged(object? sender, TextChangedEventArgs e) => NewJersey.PlayerName = LastNameField.Text;

    private void OnValidateNameClick(object? sender, RoutedEventArgs e)
    {
        // Both names have to be long enough without the spaces around them, and a null text counts
        // as length 0. One short name marks the rule and keeps the user on this step.
        if (new[] { FirstNameField, LastNameField }.Any(field => (field.Text ?? "").Trim().Length < ProdigyEngine.MinNameLength))
        {
            NameRule.Classes.Set("bad", true);
            return;
        }

        SwitchScreens(NameStep, SkillsStep);
        // The skill titles differ between pitchers and batters, so they are fetched here, once the
        // position is known.
        var titles = GetSkillTitles(PositionStepComponent.ChosenPosition == ProdigyCharacter.PitcherPosition);
        foreach (var (index, row) in skillRows.Index())
        {
            row.SetSkill(titles[index], createdCharacter.GetSkill(index), createdCharacter.SkillCap);
            // Only the first skill can be improved in this practice round; OnSkillToImproveClick
            // works on that row alone.
            row.ImproveButton.IsEnabled = row.ImproveButton.HasBadge = index == 0;
        }

        Scramble(SkillPointsLabel, createdCharacter.SkillPoints);
    }

    /// <summary>
    /// Shows a purchase from level 1 to level 2 on the practice character. The row is set by hand,
    /// and the price of leaving level 1 is taken off by adding a negative number of points. This
    /// click also enables the button that leads to the next step.
    /// </summary>
    private void OnSkillToImproveClick()
    {
        const int firstLevel = 1;
        skillRows[0].SkillValue.Text = $"{firstLevel + 1}";
        skillRows[0].SkillMeter.Value = firstLevel + 1;
        skillRows[0].ImproveButton.HasBadge = false;
        SkillsValidateButton.IsEnabled = true;

        createdCharacter.ImproveSkill1();
        createdCharacter.AddSkillPoints(-Engine.GetNextSkillLevelPrice(firstLevel));
        Scramble(SkillPointsLabel, createdCharacter.SkillPoints);
        SkillImproveHint.Text = GetString("prodigy_create_improve_skill_success");
    }

    private void OnSkillPointsSpentClick(object? sender, RoutedEventArgs e)
    {
        SwitchScreens(SkillsStep, ItemStep);
        // The balance shown is exactly the price of a common item, so OnItemAwardedClick can bring
        // it down to 0.
        Scramble(ProdigyPointsLabel, metadata.EquipmentCommonPrice);
        ProdigyPointsHint.Text = GetString("prodigy_create_unlock_hint");
    }

    /// <summary>
    /// Changes only what is displayed: the owned badge, the points and the hint.
    /// </summary>
    private void OnItemAwardedClick()
    {
        firstItemCase.OwnedBadge.IsVisible = true;
        Scramble(ProdigyPointsLabel, 0);
        ProdigyPointsHint.Text = GetString("prodigy_create_unlock_success");
    }

    private void OnValidateCreationClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // The names and the position go to the engine here for the first time; nothing from
        // createdCharacter is passed along.
        Engine.CreateCharacter(PositionStepComponent.ChosenPosition, FirstNameField.Text ?? "", LastNameField.Text ?? "");
        ReplaceWithScreen(MainScreenName);
    });
}

/*
 * Shows the prodigy's state and drives his season. The constructor builds the rows, cells and
 * slots once, and UpdateUi then refills them, plays the games that are due and offers a random
 * event or the end of the year. It runs on navigation, after the user's actions and from the clock
 * when a game is due. Whether the year is complete, and whether it is the last, decides which
 * buttons and dialogs appear.
 */
using Orbellic.UI.Career.Prodigy.Equipment;
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

/// <summary>The prodigy's home. His games are played while it is open, and those he missed when it opens.</summary>
[Screen("Prodigy/ProdigyMain")]
public partial class ProdigyMainScreen : ProdigyAbstractScreen
{
    private readonly List<ProdigySkillRow> skillRows;
    private readonly List<ProdigyTrainingCell> trainingCells;

    public ProdigyMainScreen()
    {
        InitializeComponent();
        // Each lambda captures its own index, so a row always improves the skill at its own
        // position, the same position UpdateSkillsUi fills it from.
        skillRows = [.. Enumerable.Range(0, ProdigyCharacter.SkillsCount)
            .Select(index => new ProdigySkillRow(() => OnImproveSkillClick(index)))];
        // The metadata comes from the engine and can be read here, but Character cannot: it is
        // only set in OnNavigateTo and throws before that.
        trainingCells = [.. Enumerable.Range(0, metadata.ListTrainingPrices.Count)
            .Select(option => new ProdigyTrainingCell(option, metadata, () => OnTrainingClick(option)))];
        ListEquipmentCases = [.. Enumerable.Range(0, ProdigyCharacter.MaxEquippedItems)
            .Select(_ => new EquipmentCase(OnSlotClick))];

        Skills.SetChildren(skillRows);
        TrainingOptions.SetChildren(trainingCells);
        EquipmentSlots.SetChildren(ListEquipmentCases);
    }

    public IReadOnlyList<EquipmentCase> ListEquipmentCases { get; }

    private bool IsYearComplete => Character.GamesPlayedThisSeason >= metadata.DaysInSeason;

    private bool IsLastYear => Character.Level >= ProdigyCharacter.LastLevel;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PRODIGY_MAIN;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
        // The first clock keeps running while other screens cover this one, so a return must not
        // start a second.
        if (!fromBack)
            StartClock(OnClockTick);
    }

    /// <summary>
    /// The drawing comes first and the games second. While the year runs, or the end-of-season
    /// dialog is still visible, an event may be offered; a full year opens that dialog instead. In
    /// a full last year neither happens, and UpdateGamesUi shows the button to sign.
    /// </summary>
    public void UpdateUi()
    {
        ProdigyPoints.SetAmount(Character.ProdigyPoints);
        SkillsPoints.SetAmount(Character.SkillPoints);
        Profile.SetCharacter(Character, metadata);
        UpdateGamesUi();
        UpdateSkillsUi();
        UpdateEquipmentUi();
        SimulateGamesIfNeeded();

        // A dialog that is still fading out counts as open, or dismissing it would bring it straight back.
        if (!IsYearComplete || ProdigyEndSeasonDialog.IsVisible)
            GenerateRandomEventIfNeeded();
        else if (!IsLastYear)
            ProdigyEndSeasonDialog.Show(coachTeam, metadata, Character);
    }

    public void SimulateGamesIfNeeded()
    {
        // This calls back into UpdateUi, which calls here again. It ends once SimulateDueGames
        // finds nothing more to play and returns 0. The inner UpdateUi runs to its end, events and
        // dialog included, before the outer one goes on.
        if (Engine.SimulateDueGames(Character) > 0)
            UpdateUi();
    }

    public void GenerateRandomEventIfNeeded()
    {
        // This is read before the roll because the roll may change the counter, and the failed
        // branch still needs to know whether there was a chance at all.
        var hadChance = Character.GamesSinceLastPotentialEvent > 0;
        if (ProdigyEventsMetadatas.GenerateEventIfNeeded(metadata.ListEventsMetadata, metadata, Character) is not { } offered)
        {
            // Unsaved, a missed roll would be made again after every restart.
            if (hadChance)
                Engine.SaveProdigy();
            return;
        }

        ProdigyRandomEventView.Show(coachTeam, Character, offered);
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_RANDOM_EVENT);
    }

    /// <summary>Signs the prodigy and leaves. False when he has to wait for the club's game to end.</summary>
    public bool EndProdigy()
    {
        // On a refusal the screen stays open and the caller learns of it from the false; the
        // event, the toast and the exit are for a successful signing only.
        if (!Engine.EndProdigy(coachTeam, DataContainer.Instance.RequirePlayer()))
        {
            ToastWithTranslation("prodigy_end_game_in_progress");
            return false;
        }

        SendEvent(AnalyticsConstants.EVENT_PRODIGY_END_PRODIGY);
        Toast(GetString("prodigy_end_joined", Character.FirstName, Character.Name));
        Finish();
        return true;
    }

    private void OnClockTick()
    {
        // A passed game time means a game is due, and UpdateUi is what plays it. The label is then
        // updated on each tick, due or not.
        if (Character.NextGameTime < GameClock.Now)
            UpdateUi();

        UpdateCountdown();
    }

    /// <summary>
    /// The label names the coming game, hence the + 1: after 11 games it speaks of game 12.
    /// </summary>
    private void UpdateCountdown() => NextGameLabel.Text = GetString(
        "prodigy_next_game_formatter",
        Character.GamesPlayedThisSeason + 1,
        metadata.DaysInSeason,
        FormatTimeUntil(Character.NextGameTime));

    private void UpdateGamesUi()
    {
        // The next year's button and the signing button exclude each other: a full year shows the
        // first before the last level and the second from it on. Until the year is full neither is
        // visible.
        var isReadyToSign = IsYearComplete && IsLastYear;
        NextGameLayout.IsVisible = LastGameLayout.IsVisible = !isReadyToSign;
        EndProdigyButton.IsVisible = ReadyLabel.IsVisible = isReadyToSign;
        NextYearButton.IsVisible = IsYearComplete && !IsLastYear;

        (YearProgress.Value, YearProgress.Maximum) = (Character.GamesPlayedThisSeason, metadata.DaysInSeason);
        LastGameLayout.SetResult(Character.LastGameResult);
        UpdateCountdown();
    }

    private void UpdateSkillsUi()
    {
        var titles = GetSkillTitles();
        SkillsCard.Aside = GetString("prodigy_skills_cap", Character.SkillCap);
        foreach (var (index, row) in skillRows.Index())
        {
            // The bonus from equipment is passed apart from the skill, so the row's value and
            // meter show the trained skill alone.
            row.SetSkill(titles[index], Character.GetSkill(index), Character.SkillCap, Engine.GetItemsBonus(Character, index));
            row.ImproveButton.HasBadge = Engine.CanImproveSkill(index);
            // The button stays enabled below MaxSkill even without a badge; the badge alone tells
            // whether the engine allows an improvement now.
            row.ImproveButton.IsEnabled = Character.GetSkill(index) < ProdigyCharacter.MaxSkill;
        }

        foreach (var (option, cell) in trainingCells.Index())
            cell.SetLocked(IsTrainingLocked(option));
    }

    private void UpdateEquipmentUi()
    {
        foreach (var (slot, equipmentCase) in ListEquipmentCases.Index())
        {
            // Worn items fill the slots from the first on. With one item, slot 0 shows it and the
            // rest are emptied, which also clears an item just taken off.
            if (slot < Character.ListEquipedItems.Count)
                equipmentCase.SetItem(Character.ListEquipedItems[slot]);
            else
                equipmentCase.SetNoItemMode();
        }
    }
}

/*
 * Closes a year of the prodigy's career, with content that depends on the character's level. Level
 * 0 offers universities, the levels below LastLevel offer summer activities, and from LastLevel on
 * there is one button that ends the prodigy's story. Show draws the text, scene and buttons for
 * that level, and the button handlers pass the choice to the engine. A university closes the
 * dialog at once, while a summer choice first shows its outcome in the same dialog. Hide always
 * refreshes the main screen.
 */
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Prodigy.Dialogs;

/// <summary>Closes a year of the prodigy's: with a university, a summer or, at last, a contract.</summary>
public partial class ProdigyEndSeasonDialog : GameBottomSheet
{
    private const int ChoicesCount = 3;

    /// <summary>
    /// Cleared by Show and set by the first summer choice, so that a second click can't grant the
    /// rewards or start another year.
    /// </summary>
    private bool hasPickedChoice;
    private bool hasPickedUniversity;

    public ProdigyEndSeasonDialog() => InitializeComponent();

    private static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    private static UniversityEngine Universities => UniversityEngine.GetInstance();

    /// <summary>
    /// The cast throws on any other screen, so this dialog can only be used from ProdigyMainScreen.
    /// </summary>
    private ProdigyMainScreen MainScreen => (ProdigyMainScreen)Screen;

    public void Show(BaseballTeam coachTeam, ProdigyMetadata metadata, ProdigyCharacter character)
    {
        Show();
        hasPickedChoice = false;
        // Levels beyond LastLevel share its title, in line with the last case of the two switches
        // below. The title array therefore needs LastLevel + 1 entries.
        Title = GetStringArray("prodigy_end_year_titles")[Math.Min(character.Level, ProdigyCharacter.LastLevel)];
        MainText.Markup = ProdigyEventsMetadatas.DrawEndOfYearText(metadata, character, coachTeam.teamCompleteName);
        Scene.Tint = coachTeam.FillColor();
        Scene.Sprite = character.Level switch
        {
            0 => "gfx/universities/campus",
            < ProdigyCharacter.LastLevel => "gfx/prodigy/summer",
            _ => "gfx/prodigy/contract",
        };
        ActionButtons.IsEnabled = true;
        ActionButtons.SetChildren(character.Level switch
        {
            0 => GenerateUniversitiesChoice(character),
            < ProdigyCharacter.LastLevel => GenerateSummerChoices(metadata, character),
            _ => [ProdigyStory.CreateMainButton(GetString("prodigy_end_prodigy_button"), OnProdigyEnd)],
        });
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_END_SEASON);
    }

    /// <summary>
    /// Refreshes the main screen here so that each way of closing shows what the engine has
    /// changed.
    /// </summary>
    public override void Hide(bool animate = true)
    {
        base.Hide(animate);
        MainScreen.UpdateUi();
    }

    /// <summary>
    /// Offers three universities drawn at random. The text colour is derived from the fill, because
    /// each button takes its university's own colour.
    /// </summary>
    private IEnumerable<Button> GenerateUniversitiesChoice(ProdigyCharacter character) =>
        Universities.UniversityMetadatas.ListMetadatas.SampleDistinct(ChoicesCount).Select(university =>
        {
            var fill = Palette.FillOf(ColorUtils.ParseColor(university.Color));
            var button = new IconButton
            {
                Icon = MaterialIconKind.School,
                Content = Universities.GetUniversityName(university),
                Background = fill,
                Foreground = Palette.On(fill.Color),
            };
            return button.With("option").OnClick(() => OnUniversitySelected(university, character));
        });

    /// <summary>
    /// The workout always comes first, followed by two different choices drawn from those that suit
    /// the character, which makes three at most. The workout's label is used as it is; the drawn
    /// ones have their entourage text replaced.
    /// </summary>
    private IEnumerable<Button> GenerateSummerChoices(ProdigyMetadata metadata, ProdigyCharacter character)
    {
        Button Offer(ProdigyRandomEventChoice choice, string label) =>
            ProdigyStory.CreateChoiceButton(label, () => OnSummerChoiceSelected(choice, character));

        return metadata.GetSummerChoicesFor(character).SampleDistinct(ChoicesCount - 1)
            .Select(choice => Offer(choice, ProdigyEventsMetadatas.ReplaceEntourageText(choice.Text, character)))
            .Prepend(Offer(metadata.SummerWorkoutChoice, metadata.SummerWorkoutChoice.Text));
    }

    private void OnUniversitySelected(UniversityMetadata university, ProdigyCharacter character) => RunAction(() =>
    {
        if (hasPickedUniversity)
            return;

        hasPickedUniversity = true;
        // Comes before Hide, whose refresh of the main screen has to find the university already
        // entered.
        Engine.EnterUniversity(university);
        Toast(GetString("prodigy_end_university_picked", Universities.GetUniversityName(university), character.FirstName));
        Hide();
    });

    private void OnSummerChoiceSelected(ProdigyRandomEventChoice choice, ProdigyCharacter character) => RunAction(() =>
    {
        if (hasPickedChoice)
            return;

        hasPickedChoice = true;
        // The rewards are applied before the year changes. There is no random event behind a
        // summer choice, hence the null.
        Engine.ApplyEventRewards(randomEvent: null, choice);
        Engine.StartNextYear();

        var consequence = ProdigyEventsMetadatas.ReplaceEntourageText(choice.Consequence, character);
        MainText.Markup = ProdigyStory.DescribeOutcome(consequence, choice.ListRewards);
        // Replaces the choices with a single close button, so the dialog stays open until the user
        // has read the outcome.
        ActionButtons.SetChildren([ProdigyStory.CreateMainButton(GetString("close"), () => Hide())]);
        Focus();
    });

    /// <summary>
    /// EndProdigy returns whether it went ahead. If it returns false, the button stays enabled and
    /// can be clicked again.
    /// </summary>
    private void OnProdigyEnd() => RunAction(() => ActionButtons.IsEnabled = !MainScreen.EndProdigy());
}

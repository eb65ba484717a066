/*
 * Edits the texts of one university in a sheet filled with those the engine currently gives.
 * Confirming changes the university object itself, saves the list and then tells the opener.
 */
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Universities;

/// <summary>Rewrites a university's name, motto and description.</summary>
public partial class UniversityEditSheet : GameBottomSheet
{
    private readonly UniversityData university;
    private readonly Action onEdited;

    public UniversityEditSheet(UniversityData university, UniversityMetadata metadata, Action onEdited)
    {
        InitializeComponent();
        this.university = university;
        this.onEdited = onEdited;

        var engine = UniversityEngine.GetInstance();
        NameField.Text = engine.GetUniversityName(metadata, university);
        MottoField.Text = engine.GetUniversityMotto(metadata, university);
        DescriptionField.Text = engine.GetUniversityDescription(metadata, university);
    }

    private void OnValidateEditionClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // The sheet closes before the save is awaited, so it does not stay open meanwhile.
        Hide();
        university.Rename(NameField.Text, MottoField.Text, DescriptionField.Text);
        SendEvent(AnalyticsConstants.EVENT_UNIVERSITY_EDIT);
        await UniversityEngine.GetInstance().SaveListUniversities();
        // Runs only after the save has completed; if the save throws, the opener is not called.
        onEdited();
    });
}

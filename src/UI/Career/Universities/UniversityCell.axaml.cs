/*
 * Shows one university as a clickable row in its league's colours and standing. The constructor
 * sets the place and the click, while SetUniversity fills in the rest and can be called again
 * without changing either.
 */
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Universities;

/// <summary>A university in its league's table, with its coach and the friendship so far.</summary>
public partial class UniversityCell : VantrelComponent
{
    public UniversityCell(UniversityData university, int place, Action<UniversityData> onClick)
    {
        InitializeComponent();
        RankLabel.Text = $"{place}";
        RowButton.OnClick(() => onClick(university));
        SetUniversity(university);
    }

    public void SetUniversity(UniversityData university)
    {
        var engine = UniversityEngine.GetInstance();
        // Indexed by the university's id, so the metadata must hold an entry for it. The colour
        // and part of the naming come from there.
        var metadata = engine.UniversityMetadatas.ListMetadatas[university.Id];
        var color = ColorUtils.ParseColor(metadata.Color);

        IconImage.Tint = Palette.FillOf(color);
        UniversityName.Foreground = Palette.TextOf(color);
        UniversityName.Text = engine.GetUniversityName(metadata, university);
        UniversityCoachName.Text = GetString("university_coached_by", university.CoachName, CoachStatusLabel.Of(university));
        FriendshipStars.Value = university.Friendship;
    }
}

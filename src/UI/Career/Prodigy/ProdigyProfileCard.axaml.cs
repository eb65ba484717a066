/*
 * Fills the whole card from the character in one call to SetCharacter, which the main screen
 * repeats on each update. The three moods go through ShowState, which turns a level into a face
 * and a colour.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

/// <summary>Who the prodigy is, and how life is treating him.</summary>
public partial class ProdigyProfileCard : VantrelComponent
{
    /// <summary>
    /// The order, from worst to best, is the rule: ShowState uses (level - 1) / 2 as the index.
    /// Levels 1 and 2 give 0, level 5 gives 2, the neutral face, and level 10 gives 4. Level 11
    /// would give 5 and throw, so the levels must stay within ten or the list must grow.
    /// </summary>
    private static readonly (MaterialIconKind Face, IBrush Brush)[] ListLevelsSprites =
    [
        (MaterialIconKind.EmoticonCry, Palette.Bad),
        (MaterialIconKind.EmoticonSad, Palette.Poor),
        (MaterialIconKind.EmoticonNeutral, Palette.Fair),
        (MaterialIconKind.EmoticonHappy, Palette.Good),
        (MaterialIconKind.EmoticonExcited, Palette.Great),
    ];

    public ProdigyProfileCard() => InitializeComponent();

    public void SetCharacter(ProdigyCharacter character, ProdigyMetadata metadata)
    {
        (ProdigyJersey.Tint, ProdigyJersey.PlayerName) = (Palette.Accent.Color, character.Name);
        ProdigyName.Text = $"{character.FirstName} {character.Name}";
        ProdigyPosition.Text = PlayerUiHelper.GetPlayerPositionLabel(this, character);
        ProdigyUniversity.Text = character.University;
        ProdigyPopularity.Text = GetString("prodigy_popularity", character.Popularity);
        // Level counts from 0, so the first year is shown as 1.
        ProdigyLevel.Text = GetString("prodigy_level_formatter", character.Level + 1);
        RankIcon.Sprite = metadata.GetRankIcon(character);

        ShowState(ConfidenceValueImage, character.LevelConfidence);
        ShowState(MoraleValueImage, character.LevelMorale);
        ShowState(SkillsValueImage, character.LevelSkills);

        // Repeated traits are named once, and a prodigy without traits gets the placeholder text
        // in place of an empty list.
        var traits = character.ListPersonalityTraits.Distinct().DefaultIfEmpty(GetString("prodigy_personality_no_traits"));
        PersonalityLoveLevel.Text = GetString("prodigy_personality_love_level", character.LoveLevel);
        PersonalityTraits.Text = GetString("prodigy_personality_traits", string.Join(", ", traits));
    }

    /// <summary>Each face stands for two of the ten levels; level 0 shares the first.</summary>
    private static void ShowState(Icon picture, int level) =>
        (picture.Kind, picture.Foreground) = ListLevelsSprites[Math.Max(0, level - 1) / 2];
}

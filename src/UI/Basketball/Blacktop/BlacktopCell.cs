/*
 * Shows one street-court opponent as a button-shaped tile. The constructor builds the fixed layout
 * once, and SetTeam fills it from a team, so the properties that expose texts and brushes are
 * empty or null until then. SetTeam may switch a cell between the bench and another crew, because
 * it sets each differing property in both cases.
 */
using Avalonia.Controls.Primitives;
using TarvoEngine20.Basketball.Blacktop;

namespace Orbellic.UI.Basketball.Blacktop;

/// <summary>A street-court opponent: his picture on his colour, his name, what kind of crew he is and a word about him.</summary>
public sealed class BlacktopCell : Button
{
    /// <summary>
    /// Width over height of the picture area: 320 wide gives 152 high.
    /// </summary>
    private const double PictureAspect = 320.0 / 152;
    private const double CrestSize = 96;

    private readonly Border teamBackground = new() { CornerRadius = new CornerRadius(8), ClipToBounds = true };
    private readonly Image teamImage = new() { Stretch = Stretch.UniformToFill };
    private readonly TextBlock teamName = new() { Classes = { "h3" }, TextTrimming = TextTrimming.CharacterEllipsis };
    private readonly TextBlock teamKind = new() { Classes = { "small", "muted" }, TextTrimming = TextTrimming.CharacterEllipsis };
    private readonly TextBlock teamDescription = new() { Classes = { "small", "wrap" }, TextWrapping = TextWrapping.Wrap, MaxLines = 4 };

    public BlacktopCell()
    {
        Classes.Add("tile");
        teamBackground.Child = teamImage;
        // Derives the height from the width the layout has granted, so 400 wide becomes 190 high.
        // Setting Height raises SizeChanged again, and the width check ends that second pass.
        teamBackground.SizeChanged += (_, e) =>
        {
            if (e.WidthChanged)
                teamBackground.Height = Math.Round(e.NewSize.Width / PictureAspect);
        };
        Content = new StackPanel
        {
            Spacing = 8,
            Children = { teamBackground, teamName, teamKind, teamDescription },
        };
    }

    /// <summary>
    /// Avalonia looks up a control's theme by its exact type, so without this the cell would not
    /// pick up the styles written for Button.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public BlacktopTeam? Team { get; private set; }

    public string TeamName => teamName.Text ?? "";

    public string TeamDescription => teamDescription.Text ?? "";

    public IBrush? TeamBackground => teamBackground.Background;

    public IImage? TeamImage => teamImage.Source;

    /// <summary>The bench wears the user's colour and crest; every other crew its own colour and picture.</summary>
    public void SetTeam(BlacktopTeam team, SportsTeam coachTeam)
    {
        Team = team;
        // Team 7 becomes "Opponent7". Avalonia refuses a new Name once an element has been styled,
        // so the team must be set before the cell is shown.
        Name = "Opponent" + team.Id;
        teamName.Text = team.Name;
        teamDescription.Text = team.Description;
        // Any type not listed falls to the legends text, the only one that takes the team's city
        // as an argument.
        teamKind.Text = team.Type switch
        {
            BlacktopTeam.TeamType.BENCH => VantrelComponent.GetString("blacktop_type_bench"),
            BlacktopTeam.TeamType.RANDOM => VantrelComponent.GetString("blacktop_type_random"),
            BlacktopTeam.TeamType.RANDOM_STARS => VantrelComponent.GetString("blacktop_type_stars"),
            _ => VantrelComponent.GetString("blacktop_type_legends", team.City),
        };

        var isBench = team.Type == BlacktopTeam.TeamType.BENCH;
        // The bench's own TeamColor is not read at all; its colour comes from the user's club.
        var color = isBench ? coachTeam.ClubColor() : ColorUtils.ParseColor(team.TeamColor);
        teamBackground.Background = new SolidColorBrush(Palette.WashOf(color));
        teamBackground.BorderBrush = Palette.FillOf(color);
        teamBackground.BorderThickness = new Thickness(0, 0, 0, 4);
        teamImage.Source = isBench ? TeamUiUtils.GetTeamLogo(coachTeam.logo) : Sprites.Get(team.Image);
        // A crest is fitted whole into a 96 by 96 square, while a picture fills the area and may
        // be cropped. NaN is Avalonia's automatic size and undoes the fixed square if the cell
        // held the bench before.
        teamImage.Stretch = isBench ? Stretch.Uniform : Stretch.UniformToFill;
        teamImage.Width = isBench ? CrestSize : double.NaN;
        teamImage.Height = isBench ? CrestSize : double.NaN;
        // The button's content is a panel, not text, so accessibility tools are given the team's
        // name explicitly.
        Avalonia.Automation.AutomationProperties.SetName(this, team.Name);
    }
}

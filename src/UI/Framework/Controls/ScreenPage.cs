/*
 * Holds the bar's texts, actions and club look beside the content for a template to show. SetTeam
 * overrides the look for one club, and OnApplyTemplate connects the template's back button to the
 * screen that contains the page. The class draws nothing itself, so a property has a visible
 * effect only where the template uses it.
 */
using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>The frame of a screen: a top bar with back button, crest, title and actions, over centred content.</summary>
public class ScreenPage : ContentControl
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<ScreenPage, string?>(nameof(Title));

    public static readonly StyledProperty<string?> SubtitleProperty =
        AvaloniaProperty.Register<ScreenPage, string?>(nameof(Subtitle));

    public static readonly StyledProperty<object?> ActionsProperty =
        AvaloniaProperty.Register<ScreenPage, object?>(nameof(Actions));

    /// <summary>
    /// True by default, so a page that should have no back button must turn it off.
    /// </summary>
    public static readonly StyledProperty<bool> ShowsBackProperty =
        AvaloniaProperty.Register<ScreenPage, bool>(nameof(ShowsBack), true);

    public static readonly StyledProperty<double> ContentWidthProperty =
        AvaloniaProperty.Register<ScreenPage, double>(nameof(ContentWidth), 1232);

    /// <summary>
    /// These three share the properties of ClubLook instead of registering new ones, so a style or
    /// binding written for ClubLook's properties addresses the page's values too.
    /// </summary>
    public static readonly StyledProperty<string?> LogoProperty = ClubLook.LogoProperty.AddOwner<ScreenPage>();
    public static readonly StyledProperty<string?> CityProperty = ClubLook.CityProperty.AddOwner<ScreenPage>();
    public static readonly StyledProperty<Color> TintProperty = ClubLook.TintProperty.AddOwner<ScreenPage>();

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public string? Subtitle { get => GetValue(SubtitleProperty); set => SetValue(SubtitleProperty, value); }

    /// <summary>The controls at the right of the bar.</summary>
    public object? Actions { get => GetValue(ActionsProperty); set => SetValue(ActionsProperty, value); }

    public bool ShowsBack { get => GetValue(ShowsBackProperty); set => SetValue(ShowsBackProperty, value); }

    /// <summary>The widest that the content grows on a large window.</summary>
    public double ContentWidth { get => GetValue(ContentWidthProperty); set => SetValue(ContentWidthProperty, value); }

    public string? Logo { get => GetValue(LogoProperty); set => SetValue(LogoProperty, value); }

    public string? City { get => GetValue(CityProperty); set => SetValue(CityProperty, value); }

    public Color Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    /// <summary>Dresses the bar for a club other than the user's.</summary>
    public void SetTeam(SportsTeam team, MatchupColors? matchup = null) =>
        (Logo, City, Tint) = (team.logo, team.city, matchup?.FillOf(team) ?? team.FillColor());

    protected override void OnApplyTemplate(TemplateAppliedEventArgs e)
    {
        base.OnApplyTemplate(e);
        // The template must name its button BackButton for it to work; a template without one is
        // accepted. The screen is looked up at the click, not here, so the page need not be inside
        // a screen yet when its template is applied, and a click outside a screen does nothing.
        e.NameScope.Find<Button>("BackButton")?.OnClick(() => this.FindScreen()?.OnBackKey());
    }
}

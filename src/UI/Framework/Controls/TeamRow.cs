/*
 * Holds a club's name, crest and tint, plus an optional detail line, as styled properties for a
 * control template to display. SetTeam fills the first three together from a SportsTeam; they can
 * also be set one by one.
 */
using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A club on one line: crest, name and an optional second line.</summary>
public sealed class TeamRow : TemplatedControl
{
    public static readonly StyledProperty<string?> TeamNameProperty =
        AvaloniaProperty.Register<TeamRow, string?>(nameof(TeamName));

    public static readonly StyledProperty<string?> LogoProperty = AvaloniaProperty.Register<TeamRow, string?>(nameof(Logo));

    /// <summary>
    /// Null means that no tint has been given, which a plain Color could not tell from its default
    /// value.
    /// </summary>
    public static readonly StyledProperty<Color?> TintProperty = AvaloniaProperty.Register<TeamRow, Color?>(nameof(Tint));

    public static readonly StyledProperty<string?> DetailProperty = AvaloniaProperty.Register<TeamRow, string?>(nameof(Detail));

    public static readonly StyledProperty<double> CrestSizeProperty =
        AvaloniaProperty.Register<TeamRow, double>(nameof(CrestSize), 28);

    /// <summary>
    /// Declaring the constructor below removes the implicit one, so this keeps the row creatable
    /// without a club, as markup needs.
    /// </summary>
    public TeamRow()
    {
    }

    /// <summary>
    /// The club is read once, so later changes to it need another SetTeam call. Detail and
    /// CrestSize keep their values.
    /// </summary>
    public TeamRow(SportsTeam team) => SetTeam(team);

    public string? TeamName { get => GetValue(TeamNameProperty); set => SetValue(TeamNameProperty, value); }

    public string? Logo { get => GetValue(LogoProperty); set => SetValue(LogoProperty, value); }

    public Color? Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public string? Detail { get => GetValue(DetailProperty); set => SetValue(DetailProperty, value); }

    public double CrestSize { get => GetValue(CrestSizeProperty); set => SetValue(CrestSizeProperty, value); }

    /// <summary>Shows a club by name, with its crest in its own colour.</summary>
    public void SetTeam(SportsTeam team) => (TeamName, Logo, Tint) = (team.ToString(), team.logo, team.FillColor());
}

namespace Orbellic.UI.Football;

/// <summary>The club whose play cards the dashboard shows; without it, the user's.</summary>
public sealed record StrategiesDashboardArgs(string TeamId) : INavigationArgs;

namespace Orbellic.UI.Framework.Navigation;

/// <summary>
/// A screen's arguments, or the result it hands back. A screen given none, or another screen's, opens in its default mode.
/// </summary>
public interface INavigationArgs;

namespace Orbellic.UI.Framework.Controls;

/// <summary>The tabs of the rail, from the top.</summary>
public enum MainTab
{
    NextGame,
    Season,
    Clubhouse,
    Online,
    More,
}

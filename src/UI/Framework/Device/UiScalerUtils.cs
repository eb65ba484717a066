namespace Orbellic.UI.Framework.Device;

/// <summary>A desktop is no tablet: the layout system alone fits the screens to the window.</summary>
public static class UiScalerUtils
{
    public static bool IsIpad() => false;
}

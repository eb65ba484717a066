using Avalonia.Data.Converters;

namespace Orbellic.UI.Framework.Theme;

public static class Is
{
    /// <summary>Shows a part of a template only when there is something to put in it.</summary>
    public static readonly IValueConverter Present = new FuncValueConverter<object?, bool>(value => value is not (null or ""));
}

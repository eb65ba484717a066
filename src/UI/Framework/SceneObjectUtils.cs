using Avalonia.LogicalTree;

namespace Orbellic.UI.Framework;

public static class SceneObjectUtils
{
    /// <summary>The nearest control of that name, starting with the parent itself; null when there is none.</summary>
    public static Control? FindDeepChild(this Control parent, string name)
    {
        var waiting = new Queue<Control>([parent]);
        while (waiting.TryDequeue(out var control))
        {
            if (control.Name == name)
                return control;

            foreach (var child in control.GetLogicalChildren().OfType<Control>())
                waiting.Enqueue(child);
        }

        return null;
    }
}

using System.Reflection;

namespace TarvoEngine20.Core.Saving;

internal static class Records
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Gives the held record the state of the stored one and returns it, so that a screen which still refers to it
    /// sees that state too. With nothing held, the stored record itself is returned.
    /// </summary>
    public static T Revert<T>(T? held, T stored) where T : class
    {
        if (held is null || held.GetType() != stored.GetType())
            return stored;

        for (var type = held.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(held, field.GetValue(stored));
        }

        return held;
    }
}

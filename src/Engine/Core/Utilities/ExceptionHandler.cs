namespace TarvoEngine20.Core.Utilities;

/// <summary>The process's last exceptions and warnings, which the player can export from the settings.</summary>
public static class ExceptionHandler
{
    private const int Capacity = 10;

    private static readonly Queue<string> Entries = new();

    /// <summary>Raised on the failing thread for every logged exception. Tests and the harness fail on it.</summary>
    public static event Action<Exception>? ExceptionLogged;

    /// <summary>The entries, oldest first.</summary>
    public static IReadOnlyList<string> ListLastExceptions
    {
        get
        {
            lock (Entries)
                return [.. Entries];
        }
    }

    internal static void Record(Exception exception)
    {
        Append($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);
        ExceptionLogged?.Invoke(exception);
    }

    internal static void RecordWarning(string message) => Append(message, Environment.StackTrace);

    private static void Append(string message, string? stackTrace)
    {
        lock (Entries)
        {
            Entries.Enqueue($"{message} - {stackTrace}");
            if (Entries.Count > Capacity)
                Entries.Dequeue();
        }
    }
}

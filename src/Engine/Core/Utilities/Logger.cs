namespace TarvoEngine20.Core.Utilities;

/// <summary>
/// The program's log. Only a debug build prints it, but in every build failures reach <see cref="ExceptionHandler"/>.
/// </summary>
public static class Logger
{
    public static readonly bool canLog = AppConsts.IsDebugBuild;

    /// <summary>Where the log is printed.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    public static void log(object? message)
    {
        if (canLog)
            Output.WriteLine(message);
    }

    /// <summary>Records a failure that the game survives.</summary>
    public static void logException(Exception exception)
    {
        log(exception);
        ExceptionHandler.Record(exception);
    }

    /// <summary>Records a string key, sprite or template that the shipped content lacks. It fails any test.</summary>
    public static void LogMissingContent(string kind, string? name) =>
        logException(new KeyNotFoundException($"Missing {kind}: {name}"));

    /// <summary>Records something unusual that is no fault of the program. Printed in every build.</summary>
    public static void LogWarning(string message)
    {
        Output.WriteLine(message);
        ExceptionHandler.RecordWarning(message);
    }

    /// <summary>Runs steps whose failure is logged rather than raised, for a step that the career must get past. True when they all ran.</summary>
    public static bool TryLogged(Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception exception)
        {
            logException(exception);
            return false;
        }
    }

    /// <summary>Lets a task run on without its caller; a failure is logged instead of lost.</summary>
    public static void LogFailure(this Task task) => task.ContinueWith(
        failed => logException(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}

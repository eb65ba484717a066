using System.Runtime.ExceptionServices;

namespace TarvoEngine20.Core.Saving;

/// <summary>
/// Runs independent pieces of a save at the same time. A failure comes out as the first piece's own exception, as if
/// they had run one after another, so that callers catch what they always caught.
/// </summary>
internal static class SideBySide
{
    public static void ForAll<T>(IEnumerable<T> items, Action<T> action) => Rethrow(() => Parallel.ForEach(items, action));

    public static void Run(params Action[] actions) => Rethrow(() => Parallel.Invoke(actions));

    private static void Rethrow(Action run)
    {
        try
        {
            run();
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
    }
}

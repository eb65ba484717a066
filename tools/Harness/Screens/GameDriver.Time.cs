using System.Diagnostics;
using Orbellic.Online.Api;

namespace Orbellic.Harness.Screens;

public sealed partial class GameDriver
{
    private const double StepMilliseconds = 25;
    private const double SettleMilliseconds = 500;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan RealTimeStep = TimeSpan.FromMilliseconds(5);

    /// <summary>The pool threads that belong to the host, such as a test runner's, rather than to the game.</summary>
    private int idleWorkers = BusyWorkers();

    /// <summary>Moves the game's clock in small steps, letting the interface and its workers finish after each.</summary>
    public void Advance(double milliseconds)
    {
        Pump();
        for (var left = milliseconds; left > 0; left -= StepMilliseconds)
        {
            WaitForReplies();
            Clock.Advance(TimeSpan.FromMilliseconds(Math.Min(left, StepMilliseconds)));
            Pump();
        }
    }

    /// <summary>Moves the game's clock at one stroke: fades end without their frames, and a loop takes a single turn.</summary>
    public void Jump(TimeSpan time)
    {
        Pump();
        WaitForReplies();
        Clock.Advance(time);
        Pump();
    }

    /// <summary>Lets the running action end, unless it waits for the player, and then the fades.</summary>
    public void Settle()
    {
        WaitUntil(() => Window.Scenes.Scene?.ScreenManager.CurrentScreen is not { IsBusy: true });
        Advance(SettleMilliseconds);
    }

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (Pump(); !condition(); Advance(StepMilliseconds))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still waiting, with this on view: {string.Join(" | ", Texts)}");
        }
    }

    /// <summary>
    /// Waits for work that runs on the wall clock, such as a real server's reply, with the game's clock standing still:
    /// moving it would run down the game's request timeouts long before a busy machine has answered.
    /// </summary>
    public void WaitInRealTime(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (Pump(); !condition(); Pump())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still waiting, with this on view: {string.Join(" | ", Texts)}");

            Thread.Sleep(RealTimeStep);
        }
    }

    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Holds the clock while a request is on its way, so that the service's real time never reads as a time-out.</summary>
    private void WaitForReplies()
    {
        var waited = Stopwatch.StartNew();
        while (WebTransport.PendingRequests > 0 && waited.Elapsed < Patience)
        {
            Thread.Sleep(1);
            Pump();
        }
    }

    private static int BusyWorkers()
    {
        ThreadPool.GetMaxThreads(out var most, out _);
        ThreadPool.GetAvailableThreads(out var available, out _);
        return most - available;
    }

    /// <summary>Runs the interface until it and the worker threads have nothing left to do at this instant.</summary>
    private void Pump()
    {
        do
        {
            Dispatcher.UIThread.RunJobs();
        }
        while (WaitForWorkers());

        Dispatcher.UIThread.RunJobs();
    }

    private bool WaitForWorkers()
    {
        if (AreWorkersIdle())
            return false;

        if (!SpinWait.SpinUntil(AreWorkersIdle, Patience))
            idleWorkers = BusyWorkers();
        return true;
    }

    private bool AreWorkersIdle()
    {
        var isQueueEmpty = ThreadPool.PendingWorkItemCount == 0;
        var busy = BusyWorkers();
        idleWorkers = Math.Min(idleWorkers, busy);
        return isQueueEmpty && busy == idleWorkers;
    }
}

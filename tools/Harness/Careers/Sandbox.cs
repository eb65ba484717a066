using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Orbellic.Harness.Careers;

/// <summary>
/// The engine, started on a temporary data folder with seeded chance and a clock that stands still.
/// Disposing it throws if an exception or a missing key was logged and not claimed with <see cref="TakeFailures"/>.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public const int DefaultSeed = 1;

    private static readonly DateTimeOffset StartTime = new(2030, 4, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<Exception> failures = new();
    private readonly bool ownsFolder;

    /// <param name="seed">The same seed replays the same career.</param>
    /// <param name="folder">A data folder to use and leave in place, instead of a temporary one.</param>
    /// <param name="clockStart">Where the clock stands at first; by default a fixed day, the same in every run.</param>
    public Sandbox(int seed = DefaultSeed, string? folder = null, DateTimeOffset? clockStart = null)
    {
        Clock = new FakeTimeProvider(clockStart ?? StartTime);
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("orbellic-").FullName;
        DataFolder.Location = Folder;
        AppSettings.Current = new AppSettings();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        GameClock.Provider = Clock;
        Logger.Output = TextWriter.Null;
        ExceptionHandler.ExceptionLogged += failures.Enqueue;

        DataContainer.Instance.Edition = SportEdition.Baseball;
        DataContainer.Instance.AnalyticsSender = new SilentAnalyticsSender();
        DataContainer.Instance.WantsToVisitMp = false;
        RandomExtension.Seed(seed);
        Engine = StartAfresh();
    }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public TarvoEngine Engine { get; private set; }

    /// <summary>Leaves the career and opens it again, so that everything is read back from the disk. Takes no backup.</summary>
    public void Reload()
    {
        CareerGate.Leave();
        Engine = CareerGate.Open();
    }

    /// <summary>Starts again as after the death of the process: what had not reached the disk is lost.</summary>
    public void Kill()
    {
        Engine = StartAfresh();
        Engine.OnGameSaveLoaded();
    }

    /// <summary>Claims the exceptions logged so far, for a test that expects them.</summary>
    public List<Exception> TakeFailures()
    {
        var taken = new List<Exception>();
        while (failures.TryDequeue(out var failure))
            taken.Add(failure);

        return taken;
    }

    public void ThrowIfFailed()
    {
        if (TakeFailures() is [var first, ..] logged)
            throw new InvalidOperationException($"{logged.Count} logged exception(s). The first: {first}");
    }

    public void Dispose()
    {
        Disk.BeforeChange = null;
        CareerGate.Leave();
        SaveManager.AbandonUnwritten();
        ExceptionHandler.ExceptionLogged -= failures.Enqueue;
        GameClock.Provider = TimeProvider.System;
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);

        ThrowIfFailed();
    }

    private static TarvoEngine StartAfresh()
    {
        SaveManager.AbandonUnwritten();
        Disk.BeforeChange = null;
        CareerGate.Leave();
        return TarvoEngine.Start();
    }
}

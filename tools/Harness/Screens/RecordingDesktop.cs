namespace Orbellic.Harness.Screens;

/// <summary>Notes what the game would have opened or copied, and launches nothing.</summary>
public sealed class RecordingDesktop : IDesktop
{
    public List<Uri> Opened { get; } = [];

    public List<string> Copied { get; } = [];

    /// <summary>Turn off to play a system that has no browser and no clipboard.</summary>
    public bool Succeeds { get; set; } = true;

    public void Toast(string text) => ToastService.Toaster(text);

    public Task<bool> OpenAsync(Uri address) => Record(Opened, address);

    public Task<bool> CopyAsync(string text) => Record(Copied, text);

    private Task<bool> Record<T>(List<T> log, T entry)
    {
        if (Succeeds)
            log.Add(entry);
        return Task.FromResult(Succeeds);
    }
}

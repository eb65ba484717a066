namespace Orbellic.UI.Framework.Navigation;

public sealed record HelpArgs : INavigationArgs
{
    public HelpArgs(bool isBeginnerGuide) => IsBeginnerGuide = isBeginnerGuide;

    public HelpArgs(int visitId) => VisitId = visitId;

    public bool IsBeginnerGuide { get; }

    /// <summary>The index of the help page to open at once, or -1.</summary>
    public int VisitId { get; } = -1;
}

namespace Orbellic.Harness.Gallery;

/// <summary>A feature's pictures. The gallery finds every class that implements this.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

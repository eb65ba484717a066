namespace Orbellic.Server.Rules;

/// <summary>The energies of the contests. Each refills on its own clock.</summary>
public enum EnergyPool
{
    Ranked,
    Saga,
    Road,
    Tower,
    Live,
    Ultimate,
    Tournament,
}

using Newtonsoft.Json;

namespace Orbellic.Online.Models;

/// <summary>The tower bonus that was picked.</summary>
public sealed class MpTowerBonusResponse : MpApiResponse
{
    public int EnergyBonus;
    public int Multiplier;

    // What the player has after the pick; -1 when the server does not say.
    public int TowerMoney = -1;
    public int TowerEnergy = -1;

    public bool Error;

    /// <summary>In this one reply the server sends either the refusal's text or the flag under "error".</summary>
    [JsonProperty("error")]
    private object? ErrorTextOrFlag
    {
        get => error;
        set
        {
            if (value is bool flag)
                Error = flag;
            else
                error = value?.ToString();
        }
    }
}

namespace TarvoEngine20.Core.Model;

[Serializable]
public class SportsContract
{
    /// <summary>Length in seasons at signing.</summary>
    public int duration { get; set; }

    /// <summary>Money per season, in the unit of a club's money.</summary>
    public double money { get; set; }

    public bool isExtension;
    public bool isMinorTeam;
    public bool isInternational;

    /// <summary>Seasons left, counting the running one.</summary>
    public int remainingDuration { get; set; }

    /// <summary>The offering club; null for a contract made without an offer.</summary>
    public string? teamId;

    /// <summary>The offering club's popularity when the offer was made.</summary>
    public int fanFactor = 50;

    public SportsContract()
    {
    }

    public SportsContract(int duration, double money, bool isExtension, bool isMinorTeam)
    {
        this.duration = duration;
        this.money = money;
        this.isExtension = isExtension;
        this.isMinorTeam = isMinorTeam;
        remainingDuration = duration;
    }

    public SportsContract(int duration, double money, bool isExtension, bool isMinorTeam, string? teamId, int fanFactor)
        : this(duration, money, isExtension, isMinorTeam)
    {
        this.teamId = teamId;
        this.fanFactor = fanFactor;
    }

    public bool isExpired() => remainingDuration == 0 && !isMinorTeam;

    public void addOneYear()
    {
        if (!isMinorTeam)
            remainingDuration--;
    }
}

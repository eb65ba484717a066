namespace Orbellic.Online.Models;

/// <summary>This device's identity on the back-end service.</summary>
[Serializable]
public sealed class PlayfabProfile
{
    /// <summary>The account's login key.</summary>
    public string CustomId = RandomExtension.GenerateId();

    /// <summary>The player's public identity everywhere online.</summary>
    public string Gamertag = RandomExtension.GenerateGamertag();

    public bool ShouldPostToLeaderboards;
    public MpPlayerProfile? MpPlayerProfile;
}

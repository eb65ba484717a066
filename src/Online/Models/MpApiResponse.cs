namespace Orbellic.Online.Models;

/// <summary>The base of the replies through which the game server can refuse a request.</summary>
[Serializable]
public class MpApiResponse
{
    public string? error;
    public string? errorType;
    public bool success;

    /// <summary>Meant for the player, and shown as it is.</summary>
    public string? message;

    public bool IsError => error is not null;
}

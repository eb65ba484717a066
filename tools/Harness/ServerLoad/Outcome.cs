namespace Orbellic.Harness.ServerLoad;

/// <summary>How a request ended, as the player saw it.</summary>
public enum Outcome
{
    /// <summary>Carried out: the reply says so.</summary>
    Done,

    /// <summary>Turned down in one of the server's two refusal forms; nothing may have changed.</summary>
    Refused,

    /// <summary>No reply came, because the server died or the connection broke: it may or may not have been carried out.</summary>
    Unknown,
}

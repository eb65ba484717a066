namespace TarvoEngine20.Core;

/// <summary>What entering a career found.</summary>
public enum CareerState
{
    /// <summary>A new career: its team is still to be created.</summary>
    NeedsTeam,

    Ready,

    /// <summary>Ready, without some damaged side entries, such as the inbox.</summary>
    Repaired,

    /// <summary>The career was unreadable and its backup has taken its place. It is ready.</summary>
    RestoredFromBackup,

    /// <summary>The career is unreadable and has no usable backup. Nothing was changed, and it must not be opened.</summary>
    Damaged,
}

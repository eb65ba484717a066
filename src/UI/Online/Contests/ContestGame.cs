using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online.Contests;

/// <summary>When a contest's win sound plays: with the win toast, after the whole sequence, or not at all.</summary>
public enum WinSoundMoment
{
    WithToast,
    AfterSequence,
    Never,
}

/// <summary>When a contest's challenge advances: after the sequence, or in the travel step just after the toast.</summary>
public enum ChallengeMoment
{
    AfterSequence,
    AfterToast,
}

/// <summary>
/// What sets one contest's games apart. <see cref="ContestGameSequence"/> plays every contest game the same way and asks
/// these hooks at each step; a contest fills only the ones it needs.
/// </summary>
public sealed class ContestGame<TScore> where TScore : MpGameScore
{
    /// <summary>Says whether a game may start; on false it has already given the player its answer.</summary>
    public Func<bool> Gate { get; init; } = () => true;

    /// <summary>The one request that plays the game on the server.</summary>
    public required Func<string, Task<TScore?>> Request { get; init; }

    /// <summary>Bookkeeping on the reply as soon as it arrives, before the travel sheet; it runs even if the screen closes.</summary>
    public Action<TScore>? BeforeTravel { get; init; }

    public required Func<TScore, string> TravelTitle { get; init; }

    /// <summary>Shown on the screen before the score screen opens over it.</summary>
    public Action<TScore>? ResultBeforeScore { get; init; }

    /// <summary>Shown on the screen, below the score screen, once that has opened.</summary>
    public Action<TScore>? ResultAfterScore { get; init; }

    /// <summary>What the game changed for the player, as its score screen lists it, from the reply and the account before and after.</summary>
    public Func<ContestResult<TScore>, IEnumerable<OutcomeLine>>? Outcome { get; init; }

    public WinSoundMoment WinSound { get; init; } = WinSoundMoment.WithToast;

    public required string PlayEvent { get; init; }

    public string? WinEvent { get; init; }

    public ChallengeType? Challenge { get; init; }

    public ChallengeMoment ChallengeAt { get; init; } = ChallengeMoment.AfterSequence;

    /// <summary>Reloads of the contest after the toast; a failure is only logged, the game stays played.</summary>
    public Func<Task>? RefreshInTravel { get; init; }

    /// <summary>Reloads once the sequence has shown everything.</summary>
    public Func<Task>? RefreshAfterSequence { get; init; }
}

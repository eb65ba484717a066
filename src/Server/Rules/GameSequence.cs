using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The one way a contest plays a game. The matchup is chosen from one view of the store, the game is played outside the
/// writer's lock, and the contest then settles its records in one write that checks everything again before it charges.
/// A refusal at that point throws the game away and changes nothing; the reply leaves only once the write has committed.
/// </summary>
public static class GameSequence
{
    /// <param name="choose">Checks the caller and picks the game; throws a refusal to play none.</param>
    /// <param name="settle">Charges and records the game; none for a game that changes nothing.</param>
    public static T Run<T>(
        ServerStore store,
        long callerId,
        Func<StoreSession, AccountState, Matchup> choose,
        Action<StoreSession, AccountState, PlayedMatch<T>>? settle)
        where T : MpGameScore, new() =>
        Run<T, PlayedMatch<T>>(
            store, callerId, choose, played => played,
            settle is null ? null : (session, caller, played, _) => settle(session, caller, played));

    /// <param name="study">
    /// What the contest's records need from the game, worked out before the write: the one writer serves every player,
    /// and nothing that depends only on the game needs to hold it.
    /// </param>
    public static T Run<T, TStudy>(
        ServerStore store,
        long callerId,
        Func<StoreSession, AccountState, Matchup> choose,
        Func<PlayedMatch<T>, TStudy> study,
        Action<StoreSession, AccountState, PlayedMatch<T>, TStudy>? settle)
        where T : MpGameScore, new() =>
        Play(store, callerId, choose, study, settle, keepsRecords: true);

    /// <summary>
    /// Plays a game as <see cref="Run{T, TStudy}"/> does, every step of it, but takes its write back: the store keeps
    /// nothing of it, and a refusal on the way plays no game.
    /// </summary>
    /// <exception cref="Refusal">The caller cannot play this game now.</exception>
    internal static T Rehearse<T, TStudy>(
        ServerStore store,
        long callerId,
        Func<StoreSession, AccountState, Matchup> choose,
        Func<PlayedMatch<T>, TStudy> study,
        Action<StoreSession, AccountState, PlayedMatch<T>, TStudy> settle)
        where T : MpGameScore, new() =>
        Play(store, callerId, choose, study, settle, keepsRecords: false);

    private static T Play<T, TStudy>(
        ServerStore store,
        long callerId,
        Func<StoreSession, AccountState, Matchup> choose,
        Func<PlayedMatch<T>, TStudy> study,
        Action<StoreSession, AccountState, PlayedMatch<T>, TStudy>? settle,
        bool keepsRecords)
        where T : MpGameScore, new()
    {
        var matchup = store.Read(session => choose(session, Accounts.Require(session, callerId)));
        var played = PlayWhole<T>(store, matchup, keepsRecords);
        if (settle is null)
            return played.Reply;

        var studied = study(played);
        try
        {
            store.Write(session =>
            {
                settle(session, Accounts.Require(session, callerId), played, studied);

                // A refusal rolls the whole write back, as it would any write.
                if (!keepsRecords)
                    throw Refusal.Conflict("A rehearsed game keeps nothing.");
            });
        }
        catch (Refusal) when (!keepsRecords)
        {
            // Taken back, as a rehearsal is.
        }

        return played.Reply;
    }

    /// <summary>
    /// The game and its reply, made before anything is charged. A pair of clubs that cannot make them is refused, and
    /// an uploaded team that no career could have made, as an old store may hold, is set aside so that no draw meets it
    /// again; a rehearsal only refuses.
    /// </summary>
    private static PlayedMatch<T> PlayWhole<T>(ServerStore store, Matchup matchup, bool keepsRecords)
        where T : MpGameScore, new()
    {
        try
        {
            return GameRunner.Play<T>(matchup);
        }
        catch (Exception error) when (error is not Refusal)
        {
            var (isCallersFault, isOpponentsFault) = (!IsPlayable(matchup.HomeLineup), !IsPlayable(matchup.VisitorLineup));
            if (keepsRecords && (isCallersFault || isOpponentsFault))
            {
                store.Write(session =>
                {
                    if (isCallersFault)
                        Lineups.SetAside(session, matchup.HomeLineup.Upload!);
                    if (isOpponentsFault)
                        Lineups.SetAside(session, matchup.VisitorLineup.Upload!);
                });
            }

            var opponent = ClubCopies.TryCopyOf(matchup.VisitorLineup) is { } club ? $"{club.city} {club.name}" : "the other team";
            throw new Refusal(
                RefusalKind.Conflict,
                isCallersFault && !isOpponentsFault
                    ? "Your team could not be played. Nothing was charged; upload your team again."
                    : $"The team of {opponent} could not be played. Nothing was charged; play again for another opponent.",
                error);
        }
    }

    /// <summary>Whether a team is one that the upload would take; a team the server makes always is.</summary>
    private static bool IsPlayable(TeamSource team)
    {
        if (team.Upload is null)
            return true;

        if (ClubCopies.TryCopyOf(team) is not { } club)
            return false;

        try
        {
            Lineups.Check(club);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>The team that the caller uploaded; refused when he has none yet.</summary>
    public static TeamSource LineupOf(StoreSession session, AccountState account) =>
        account.User.HasTeam && session.FindTeam(account.IdentityId) is { } lineup
            ? lineup
            : throw Refusal.Conflict("Upload your team before you play online.");
}

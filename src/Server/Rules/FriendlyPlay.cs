/*
 * Hands GameSequence.Run a way to choose the opponent and no settle step, so a played game comes
 * back from one read of the store with nothing charged or recorded.
 */
using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>Friendly games against a coach chosen by gamer tag: free, and no record of either side changes.</summary>
public static class FriendlyPlay
{
    public static MpGameScore Play(ServerStore store, long callerId, string? gamerTag) =>
        GameSequence.Run<MpGameScore>(store, callerId, (session, caller) => Choose(session, caller, gamerTag), settle: null);

    private static Matchup Choose(StoreSession session, AccountState caller, string? gamerTag)
    {
        var lineup = GameSequence.LineupOf(session, caller);
        if (gamerTag == caller.User.gamerTag)
            throw Refusal.BadRequest("You cannot play against your own team.");

        // A tag that fails the form check is not looked up and gets the same refusal as an unknown
        // one.
        var opponent = Accounts.IsWellFormedTag(gamerTag) ? session.FindAccountByTag(gamerTag!) : null;
        if (opponent is null)
            throw Refusal.NotFound("There is no coach with that gamer tag.");

        if (!opponent.User.HasTeam || session.FindTeam(opponent.IdentityId) is not { } theirs)
            throw Refusal.Conflict("That coach has no team yet.");

        return new Matchup(lineup, theirs, opponent.User.leagueIndex, []);
    }
}

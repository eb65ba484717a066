using System.Text.RegularExpressions;
using Orbellic.Online.Models;
using Orbellic.Server.House;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>Multiplayer accounts: one for each back-end identity, under the gamer tag that the identity displays.</summary>
public static partial class Accounts
{
    private const string SagaStarsOfNewAccount = "{}";

    /// <summary>The caller's account, its energy brought up to date; refused when it has not signed up.</summary>
    public static AccountState Require(StoreSession session, long identityId)
    {
        CatchUpWithClock(session);
        var account = session.FindAccount(identityId) ?? throw Refusal.NotFound("Sign up for online play first.");
        Energy.Refill(account, session.NowMs);
        return account;
    }

    /// <summary>
    /// Signs in under a gamer tag. The tag must be well formed and the caller's own: the one his identity displays,
    /// or the one his account already has.
    /// </summary>
    public static AccountState Login(StoreSession session, long identityId, string? gamerTag)
    {
        if (gamerTag is null || !GamerTagPattern().IsMatch(gamerTag))
            throw Refusal.BadRequest("That gamer tag is not valid.");

        CatchUpWithClock(session);
        if (session.FindAccount(identityId) is { } existing)
        {
            return existing.User.gamerTag == gamerTag
                ? Refreshed(existing, session)
                : throw Refusal.Forbidden("That gamer tag is not yours.");
        }

        return Create(session, identityId, gamerTag);
    }

    /// <summary>The caller's account, created under his displayed gamer tag if he has none yet.</summary>
    public static AccountState GetOrCreate(StoreSession session, long identityId)
    {
        CatchUpWithClock(session);
        if (session.FindAccount(identityId) is { } existing)
            return Refreshed(existing, session);

        var tag = session.FindIdentity(identityId)?.DisplayName;
        return tag is not null && GamerTagPattern().IsMatch(tag)
            ? Create(session, identityId, tag)
            : throw Refusal.NotFound("Sign up for online play first.");
    }

    /// <summary>A copy of an account to show to other players.</summary>
    public static PellamUser PublicCopy(PellamUser user) => JsonConverter.FromJson<PellamUser>(JsonConverter.ToJson(user));

    public static bool IsWellFormedTag(string? tag) => tag is not null && GamerTagPattern().IsMatch(tag);

    private static AccountState Create(StoreSession session, long identityId, string gamerTag)
    {
        if (session.FindIdentity(identityId)?.DisplayName != gamerTag)
            throw Refusal.Forbidden("That gamer tag is not yours.");

        if (session.IsTagTaken(gamerTag))
            throw Refusal.Conflict("That gamer tag is taken.");

        var account = NewAccount(identityId, gamerTag, session.NowMs);
        session.InsertAccount(account);
        return account;
    }

    /// <summary>
    /// A new account as the game expects it: in the bottom division of the first league, in no saga map and no franchise,
    /// with full energy.
    /// </summary>
    public static AccountState NewAccount(long identityId, string gamerTag, long nowMs)
    {
        var account = new AccountState
        {
            IdentityId = identityId,
            User = new PellamUser
            {
                gamerTag = gamerTag,
                Name = gamerTag,
                sagaLastMap = -1,
                franchiseId = -1,
                sagaStars = SagaStarsOfNewAccount,
                TournamentHasNotified = true,
                TowerHasNotified = true,
                tournamentLastPosition = -1,
                towerLastPosition = -1,
                WorldwideRank = -1,
                PlayerLevel = 1,
                divisionIndex = RankedPlay.Division(0),
                Karma = Tuning.StartKarma,
                SagaMoney = Tuning.StartSagaMoney,
            },
        };
        Energy.FillAll(account, nowMs);
        return account;
    }

    /// <summary>
    /// A read for a caller that sees the periods of the present: one that has ended is closed first, in a write of its
    /// own, so that only then does the read wait its turn at the writer.
    /// </summary>
    public static T ReadSettled<T>(ServerStore store, Func<StoreSession, T> read)
    {
        if (store.Read(Periods.AnyToSettle))
            store.Write(CatchUpWithClock);

        return store.Read(read);
    }

    /// <summary>Closes the periods that have ended and moves the house league on, before an account is read.</summary>
    private static void CatchUpWithClock(StoreSession session)
    {
        Periods.SettleAll(session);
        HouseLeague.Advance(session);
    }

    private static AccountState Refreshed(AccountState account, StoreSession session)
    {
        Energy.Refill(account, session.NowMs);
        return account;
    }

    [GeneratedRegex("^[0-9A-Z]{7}$")]
    private static partial Regex GamerTagPattern();
}

using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

// What members spend karma on: a bomb of road energy for the whole guild, and a sabotage of another guild.
public static partial class Guilds
{
    public static MpApiResponse KarmaBomb(StoreSession session, long callerId)
    {
        var account = Accounts.Require(session, callerId);
        var guild = RequireMember(session, account);
        if (guild.Members.Count < 2)
            throw Refusal.Forbidden("A karma bomb needs at least two members in the guild.");

        if (guild.KarmaBombsUsed >= Tuning.KarmaBombsPerStop)
            throw Refusal.Forbidden("Your guild has no karma bomb left at this stop.");

        Charge(account, Tuning.KarmaBombPrice);
        guild.KarmaBombsUsed++;
        Promote(guild);
        Save(session, guild);

        foreach (var member in guild.Members)
        {
            // The sender is loaded once, with the karma he has just paid.
            var receiver = member.Id == account.IdentityId ? account : session.FindAccount(member.Id);
            if (receiver is null)
                continue;

            Energy.Give(receiver, EnergyPool.Road, Tuning.KarmaBombEnergy, session.NowMs);

            // The sender has his own word that the bomb went off; only the others are told they received one.
            if (receiver != account)
                receiver.User.GuildHasReceivedGift = true;

            session.SaveAccount(receiver);
        }

        return new MpApiResponse();
    }

    /// <summary>The member has seen the bomb his guild received.</summary>
    public static MpApiResponse AcknowledgeKarmaBomb(StoreSession session, long callerId)
    {
        var account = Accounts.Require(session, callerId);
        RequireMember(session, account);
        account.User.GuildHasReceivedGift = false;
        session.SaveAccount(account);
        return new MpApiResponse();
    }

    /// <summary>Costs karma; the target guild loses a share of its points and its members learn who did it, until the stop ends.</summary>
    public static MpSabotageResponse Sabotage(StoreSession session, long callerId, string? targetGuildId)
    {
        var account = Accounts.Require(session, callerId);
        var guild = RequireMember(session, account);
        var target = Find(session, targetGuildId) ?? throw Refusal.NotFound("There is no guild with that tag.");
        if (target.GuildId == guild.GuildId)
            throw Refusal.BadRequest("You cannot sabotage your own guild.");

        Charge(account, Tuning.SabotagePrice);
        target.Points -= Math.Max(0, target.Points) * Tuning.SabotageLossPercent / 100;
        Save(session, target);
        session.SaveAccount(account);

        AccountState? targetAdmin = null;
        foreach (var member in target.Members)
        {
            if (session.FindAccount(member.Id) is not { } victim)
                continue;

            victim.User.RoadHasBeenSabotaged = true;
            victim.User.RoadSabotageAttacker = guild.Name;
            session.SaveAccount(victim);
            if (member.Id == target.AdminId)
                targetAdmin = victim;
        }

        return new MpSabotageResponse
        {
            KarmaPoints = account.User.Karma,
            TargetTeamCity = targetAdmin?.User.TeamCity,
            TargetTeamName = targetAdmin?.User.TeamName ?? target.Name,
            TargetTeamLogo = targetAdmin?.User.TeamLogo ?? target.Logo,
        };
    }
}

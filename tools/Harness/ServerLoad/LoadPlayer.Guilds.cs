/*
 * Drives a player's franchise, guild and ballpark requests, with random choices steered by what
 * earlier replies showed. ActInGuild reads the player's guild, refreshes the crowd's shared map of
 * guilds, then either finds him a guild or acts within his own; JoinGuild and Sabotage draw their
 * targets from that map. ActInBallpark likewise creates a park first and builds or attacks on
 * later calls. Where there is no target in a guild action, the method returns Refused without
 * sending its request.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>Franchises, guilds and their gifts, and the ballparks series.</summary>
public sealed partial class LoadPlayer
{
    private static readonly string[] GuildLogos = ["herons", "owls"];
    /// <summary>
    /// Spaces, markup, quotes, a non-ASCII letter and braces put characters that need encoding into
    /// the requests. Ballpark names are built from these too.
    /// </summary>
    private static readonly string[] GuildNames = ["Night Shift", "Dugout Owls", "<b>Bold</b> & \"Co\"", "Über Nine", "{name} Club"];

    /// <summary>
    /// The franchise this player believes he is in, or -1 for none; JoinGuild uses it to prefer
    /// guilds. It follows replies, so it can differ from the server after an Unknown outcome.
    /// </summary>
    private int franchiseId = -1;

    private async Task<Outcome> JoinFranchise()
    {
        var chosen = Roll(Tuning.FranchisesCount);
        var joined = await Book.Send("tournament/joinFranchise", () => VantrelApiHelper.JoinFranchise(Ticket, chosen));
        if (joined.IsDone)
            franchiseId = chosen;

        return joined.Outcome;
    }

    private async Task<Outcome> LeaveFranchise()
    {
        var left = await Book.Send("tournament/leaveFranchise", () => VantrelApiHelper.LeaveFranchise(Ticket));
        Counts[Count.TournamentPoints].Reset(left.Outcome);
        // An Unknown leave may have been carried out, so the franchise is forgotten then too; only
        // a refusal proves that he is still in it.
        if (left.Outcome != Outcome.Refused)
            franchiseId = -1;

        return left.Outcome;
    }

    private async Task<Outcome> ActInGuild()
    {
        var guild = await Book.Send("road/guild", () => VantrelApiHelper.GetGuildInfo(Ticket));
        if (guild.Outcome == Outcome.Unknown)
            return Outcome.Unknown;

        await LookAtGuilds();
        // Unknown has already returned, so a missing reply here is taken as having no guild: one
        // time in three he creates one, otherwise he joins one.
        if (guild.Reply is not { } mine)
            return Roll(3) == 0 ? await CreateGuild() : await JoinGuild();

        var isAdmin = mine.AdminId == Tag;
        // A roll of 1 by a player who is not the admin falls through to the leaderboards, giving
        // them two chances in eight instead of one.
        return Roll(8) switch
        {
            0 => (await Book.Send("road/guild/leave", () => VantrelApiHelper.LeaveGuild(Ticket))).Outcome,
            1 when isAdmin => await Kick(mine),
            2 => await KarmaBomb(),
            3 => (await Book.Send("road/guild/karmaBomb/ack", () => VantrelApiHelper.HasReceivedKarmaBomb(Ticket))).Outcome,
            4 => await Sabotage(mine),
            5 => (await Book.Send("road/guild/open", () => VantrelApiHelper.OpenOrCloseSubmissions(Roll(3) > 0, Ticket))).Outcome,
            6 => (await Book.Send("road/guild/edit", () =>
                VantrelApiHelper.EditGuild(Ticket, Pick(GuildNames), Pick(GuildLogos), Roll(3) > 0))).Outcome,
            _ => (await Book.Send("road/guild/leaderboards", () => VantrelApiHelper.GetGuildsLeaderboards(Ticket))).Outcome,
        };
    }

    private async Task LookAtGuilds()
    {
        var board = await Book.Send("road/guild/leaderboards", () => VantrelApiHelper.GetGuildsLeaderboards(Ticket));
        foreach (var listed in board.Reply ?? [])
        {
            // Entries are added or overwritten here, not removed, so the map can still name a
            // guild that the latest board no longer lists.
            if (listed.GuildId is { } id)
                crowd.Guilds[id] = listed.FranchiseId;
        }
    }

    private async Task<Outcome> CreateGuild()
    {
        var created = await Book.Send("road/guild/create", () =>
            VantrelApiHelper.CreateGuild(Ticket, Pick(GuildNames), Pick(GuildLogos), isOpen: Roll(4) > 0));
        if (created.Reply?.GuildId is { } id)
            crowd.Guilds[id] = created.Reply.FranchiseId;

        return created.Outcome;
    }

    private async Task<Outcome> JoinGuild()
    {
        // Guilds of his own franchise all qualify, and each other guild gets in on a one-in-five
        // roll. In franchise 3, with guilds of franchises 3, 3 and 5, two are certain and the
        // third is occasional.
        var candidates = crowd.Guilds.Where(guild => guild.Value == franchiseId || Roll(5) == 0).Select(guild => guild.Key).ToList();
        if (candidates.Count == 0)
            return Outcome.Refused;

        var tag = Pick(candidates);
        return (await Book.Send("road/guild/join", () => VantrelApiHelper.JoinGuild(Ticket, tag))).Outcome;
    }

    private async Task<Outcome> Kick(MpGuild guild)
    {
        // His own tag is removed so that the admin cannot pick himself, and users without a tag
        // are dropped. An admin alone in the guild therefore has nobody to kick.
        var others = (guild.ListUsers ?? []).Select(user => user.gamerTag).OfType<string>().Where(tag => tag != Tag).ToList();
        if (others.Count == 0)
            return Outcome.Refused;

        var tag = Pick(others);
        return (await Book.Send("road/guild/kick", () => VantrelApiHelper.KickUser(Ticket, tag))).Outcome;
    }

    private async Task<Outcome> KarmaBomb()
    {
        var bombed = await Book.Send("road/guild/karmaBomb", () => VantrelApiHelper.UseKarmaBomb(Ticket));
        Counts[Count.KarmaBombs].Count(bombed.Outcome);
        lock (crowd.KarmaBombs)
            crowd.KarmaBombs.Count(bombed.Outcome);

        return bombed.Outcome;
    }

    private async Task<Outcome> Sabotage(MpGuild mine)
    {
        var targets = crowd.Guilds.Keys.Where(id => id != mine.GuildId).ToList();
        if (targets.Count == 0)
            return Outcome.Refused;

        var target = Pick(targets);
        return (await Book.Send("road/guild/sabotage", () => VantrelApiHelper.SabotageGuild(Ticket, target))).Outcome;
    }

    private async Task<Outcome> ActInBallpark()
    {
        var park = await Book.Send("ballparks/", () => VantrelApiHelper.GetBallpark(Ticket));
        if (park.Outcome == Outcome.Unknown)
            return Outcome.Unknown;

        if (park.Reply is null)
        {
            var name = Pick(GuildNames) + " Park";
            var created = await Book.Send("ballparks/create", () => VantrelApiHelper.CreateBallpark(Ticket, name));
            // Ownership is noted only on a confirmed creation. After an Unknown one the park may
            // exist without an entry here.
            if (created.IsDone)
                crowd.ParkOwners[Tag] = true;

            return created.Outcome;
        }

        if (Roll(2) == 0)
        {
            var building = Roll(3);
            return (await Book.Send("ballparks/build", () => VantrelApiHelper.BuildBuilding(Ticket, building))).Outcome;
        }

        var opponents = await Book.Send("ballparks/opponents", () => VantrelApiHelper.GetOpponents(Ticket));
        var tags = (opponents.Reply ?? []).Select(opponent => opponent.GamerTag).OfType<string>().ToList();
        // With nobody to attack, the outcome of the search is passed on, so a lost reply still
        // reaches the caller as Unknown.
        if (tags.Count == 0)
            return opponents.Outcome;

        var target = Pick(tags);
        var attack = await Book.Send("ballparks/attack", () => VantrelApiHelper.StartAttack(Ticket, target));
        // An Unknown attack may have started, so it sets the time as well. Later attacks leave the
        // first time in place.
        if (attack.Outcome != Outcome.Refused)
            FirstAttackAt ??= DateTime.UtcNow;
        return attack.Outcome;
    }
}

/*
 * Exercises the life of a guild through the API: creating, joining, editing, kicking, leaving,
 * karma bombs, sabotage, house coaches and the leaderboard. The helpers Guild and Joined build a
 * guild and its members by real requests, while Edit and Change set karma or points directly.
 * Refusals arrive as replies with success false, not as error statuses. To show that a refusal had
 * no effect, a test takes StoreImage after its setup and compares it once the refused requests are
 * done.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.House;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class GuildTests(ServerFixture fixture) : ContestTest(fixture)
{
    /// <summary>
    /// A logo name that guild creation accepts, so a refused creation using it must have another
    /// cause.
    /// </summary>
    private const string Logo = "herons";

    [Fact]
    public async Task APlayerInNoGuildIsToldSoInAReply()
    {
        var guild = await VantrelApiHelper.GetGuildInfo((await MemberOf(franchiseId: 0)).Ticket);

        Assert.NotNull(guild);
        Assert.False(guild.success);
    }

    [Fact]
    public async Task CreatingChargesKarmaAndReturnsTheWholeGuild()
    {
        // The name is sent with spaces around it and must come back trimmed. A guild with its
        // founder alone stands at level 0.
        var admin = await MemberOf(franchiseId: 1);

        var guild = await VantrelApiHelper.CreateGuild(admin.Ticket, "  Night Shift  ", Logo, isOpen: false);

        Assert.True(guild?.success);
        Assert.Matches("^[0-9A-Z]{7,}$", guild!.GuildId);
        Assert.Equal(("Night Shift", Logo, 1, 1, admin.Tag), (guild.Name, guild.Logo, guild.FranchiseId, guild.UsersCount, guild.AdminId));
        Assert.Equal([admin.Tag], guild.ListUsers!.Select(user => user.gamerTag));
        Assert.Equal(0, guild.Level);
        var account = await Account(admin);
        // The founder's karma is expected to be untouched since the account was made, so the
        // balance is the starting amount less the creation price.
        Assert.Equal((Tuning.StartKarma - Tuning.GuildCreationPrice, guild.GuildId), (account.Karma, account.GuildId));
        Assert.Equal(guild.GuildId, (await VantrelApiHelper.GetGuildInfo(admin.Ticket))?.GuildId);
    }

    [Fact]
    public async Task CreatingIsRefusedWithoutAFranchiseKarmaOrAValidNameAndLogo()
    {
        var (stray, poor, member) = (await MemberWithTeam(), await MemberOf(franchiseId: 2), await MemberOf(franchiseId: 2));
        // One karma below the price is the largest balance that must still be refused.
        Edit(poor, account => account.User.Karma = Tuning.GuildCreationPrice - 1);
        // This creation has to succeed, for it is what makes the member's later "Second Guild" a
        // refusal. It comes before the image because it writes to the store.
        await VantrelApiHelper.CreateGuild(member.Ticket, "Already In", Logo, isOpen: true);

        // Each row breaks one rule: no franchise, too little karma, already in a guild, a name
        // that is a single letter once trimmed, a name one character too long, and a logo that
        // looks like a path.
        var refusals = new (Player Player, string Name, string Logo)[]
        {
            (stray, "No Franchise", Logo),
            (poor, "Short Of Karma", Logo),
            (member, "Second Guild", Logo),
            (await MemberOf(franchiseId: 2), " x ", Logo),
            (await MemberOf(franchiseId: 2), new string('n', Tuning.GuildMaxNameLength + 1), Logo),
            (await MemberOf(franchiseId: 2), "Odd Logo", "../secrets"),
        };
        // Taken after the array is built, because the MemberOf calls inside it create accounts and
        // would alter the image.
        var image = StoreImage();
        foreach (var (player, name, logo) in refusals)
            Assert.False((await VantrelApiHelper.CreateGuild(player.Ticket, name, logo, isOpen: true))?.success);

        // An unchanged store also proves that no karma was charged for a refused creation.
        Assert.Equal(image, StoreImage());
    }

    [Fact]
    public async Task JoiningNeedsAnOpenGuildOfTheSameFranchiseWithRoom()
    {
        var (open, closed) = (await Guild(franchiseId: 3, isOpen: true), await Guild(franchiseId: 3, isOpen: false));
        var (other, stray, candidate) = (await MemberOf(franchiseId: 4), await MemberWithTeam(), await MemberOf(franchiseId: 3));
        var image = StoreImage();

        // The four refusals are a player of another franchise, one with no franchise, a closed
        // guild of the right franchise, and a tag that no guild has.
        foreach (var (player, tag) in new[] { (other, open.Id), (stray, open.Id), (candidate, closed.Id), (candidate, "NOSUCHG") })
        {
            var refused = await VantrelApiHelper.JoinGuild(player.Ticket, tag);
            Assert.False(refused?.success);
            Assert.False(string.IsNullOrEmpty(refused?.message));
        }

        Assert.Equal(image, StoreImage());

        var joiner = await MemberOf(franchiseId: 3);
        // The tag is sent in lower case with a trailing space, so the lookup must ignore both.
        var joined = await VantrelApiHelper.JoinGuild(joiner.Ticket, open.Id.ToLowerInvariant() + " ");

        Assert.True(joined?.success);
        Assert.NotNull(joined);
        Assert.Equal([open.Admin.Tag, joiner.Tag], joined.ListUsers!.Select(user => user.gamerTag));
        // The second member lifts the guild from level 0 to level 1 without any points.
        Assert.Equal((2, 1), (joined.UsersCount, joined.Level));
        Assert.Contains(joined.Name!, joined.message);

        // Starts at the two members already there and adds one per turn until the guild is full,
        // so the join after the loop is one too many. Nothing here moves the clock, as a house
        // coach joining meanwhile would take a place and fail the loop.
        for (var count = joined.UsersCount; count < MpGuild.MAX_MEMBERS_COUNT; count++)
            Assert.True((await VantrelApiHelper.JoinGuild((await MemberOf(3)).Ticket, open.Id))?.success);

        Assert.False((await VantrelApiHelper.JoinGuild((await MemberOf(3)).Ticket, open.Id))?.success);
    }

    [Fact]
    public async Task OnlyTheAdminEditsOpensAndKicksAndNeverHimself()
    {
        var guild = await Guild(franchiseId: 0, isOpen: true);
        var (member, outsider) = (await Joined(guild), await MemberOf(franchiseId: 0));
        // Covers the five refusals that follow: a member editing, closing and kicking, then the
        // admin kicking himself and someone outside the guild.
        var image = StoreImage();

        Assert.False((await VantrelApiHelper.EditGuild(member.Ticket, "Taken Over", Logo, isOpen: false))?.success);
        Assert.False((await VantrelApiHelper.OpenOrCloseSubmissions(false, member.Ticket))?.success);
        Assert.False((await VantrelApiHelper.KickUser(member.Ticket, guild.Admin.Tag))?.success);
        Assert.False((await VantrelApiHelper.KickUser(guild.Admin.Ticket, guild.Admin.Tag))?.success);
        Assert.False((await VantrelApiHelper.KickUser(guild.Admin.Ticket, outsider.Tag))?.success);
        Assert.Equal(image, StoreImage());

        // The same edit is sent twice. It is refused at first and accepted once the admin holds
        // exactly the price, which pins the refusal on karma.
        Assert.False((await VantrelApiHelper.EditGuild(guild.Admin.Ticket, "New Name", "owls", isOpen: false))?.success);
        Edit(guild.Admin, account => account.User.Karma = Tuning.GuildEditPrice);
        var edited = await VantrelApiHelper.EditGuild(guild.Admin.Ticket, "New Name", "owls", isOpen: false);
        Assert.Equal(("New Name", "owls", false), (edited?.Name, edited?.Logo, edited?.IsOpenToCandidates));
        Assert.Equal(0, (await Account(guild.Admin)).Karma);
        // Reopening works with a balance of 0, so opening and closing cost nothing, unlike an
        // edit.
        Assert.True((await VantrelApiHelper.OpenOrCloseSubmissions(true, guild.Admin.Ticket))?.success);
        Assert.True((await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))?.IsOpenToCandidates);

        // The guild is gone from the member's own view as well as from the list, so both sides of
        // the membership are checked.
        Assert.True((await VantrelApiHelper.KickUser(guild.Admin.Ticket, member.Tag))?.success);
        Assert.False((await VantrelApiHelper.GetGuildInfo(member.Ticket))?.success);
        Assert.Equal([guild.Admin.Tag], (await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))!.ListUsers!.Select(user => user.gamerTag));
    }

    [Fact]
    public async Task TheAdminsPlacePassesOnWhenHeLeavesAndTheLastToLeaveEndsTheGuild()
    {
        var guild = await Guild(franchiseId: 1, isOpen: true);
        var (member, deserter) = (await Joined(guild), await Joined(guild));
        // Someone who is in no guild cannot leave one.
        Assert.False((await VantrelApiHelper.LeaveGuild((await MemberOf(1)).Ticket))?.success);

        // Leaving the franchise leaves its guild too.
        Assert.True((await VantrelApiHelper.LeaveFranchise(deserter.Ticket))?.success);
        // Three belonged to the guild, and the deserter's departure from the franchise leaves two.
        Assert.Equal(2, (await VantrelApiHelper.GetGuildInfo(member.Ticket))?.UsersCount);

        Assert.True((await VantrelApiHelper.LeaveGuild(guild.Admin.Ticket))?.success);
        // With the deserter gone, the member is the one coach left, so the succession has a single
        // possible outcome.
        Assert.Equal(member.Tag, (await VantrelApiHelper.GetGuildInfo(member.Ticket))?.AdminId);
        Assert.True(string.IsNullOrEmpty((await Account(guild.Admin)).GuildId));

        Assert.True((await VantrelApiHelper.LeaveGuild(member.Ticket))?.success);
        // A player without a guild can still read the leaderboard, which is how the end of the
        // guild is seen from outside.
        var board = await VantrelApiHelper.GetGuildsLeaderboards(member.Ticket);
        Assert.DoesNotContain(board!, listed => listed.GuildId == guild.Id);
    }

    [Fact]
    public async Task AKarmaBombNeedsTwoMembersStockAndKarmaAndGivesEveryMemberRoadEnergy()
    {
        var guild = await Guild(franchiseId: 2, isOpen: true);
        // The founder is still alone here, and a guild of one may not use a bomb.
        Assert.False((await VantrelApiHelper.UseKarmaBomb(guild.Admin.Ticket))?.success);

        var member = await Joined(guild);
        // Enough for the whole stock plus 1. With a stock of 3, the sender would hold 2 prices and
        // 1 karma after the first bomb.
        Edit(member, account => account.User.Karma = Tuning.KarmaBombPrice * Tuning.KarmaBombsPerStop + 1);
        // Read from the admin but used for the sender too, which relies on both accounts starting
        // with the same road trip energy.
        var energies = (await Account(guild.Admin)).RoadTripEnergy;

        Assert.True((await VantrelApiHelper.UseKarmaBomb(member.Ticket))?.success);

        var (admin, sender) = (await Account(guild.Admin), await Account(member));
        // Both receive the energy, but the gift mark is set for the admin and not for the sender,
        // who knows of the bomb already.
        Assert.Equal((energies + Tuning.KarmaBombEnergy, true), (admin.RoadTripEnergy, admin.GuildHasReceivedGift));
        Assert.Equal((energies + Tuning.KarmaBombEnergy, false), (sender.RoadTripEnergy, sender.GuildHasReceivedGift));
        Assert.Equal(Tuning.KarmaBombPrice * (Tuning.KarmaBombsPerStop - 1) + 1, sender.Karma);
        var bombed = (await VantrelApiHelper.GetGuildInfo(member.Ticket))!;
        // One bomb brings a guild of two from level 1 to level 2 and takes one from the stock.
        Assert.Equal((2, Tuning.KarmaBombsPerStop - 1), (bombed.Level, bombed.RemainingKarmaBombs));
        // The list is indexed by the current level, so it must have an entry for level 2 with a
        // real number of points to reach.
        Assert.True(bombed.LevelUpNeededPoints![bombed.Level] > 0);

        // Acknowledging the gift clears the mark. A player without a guild is refused.
        Assert.True((await VantrelApiHelper.HasReceivedKarmaBomb(guild.Admin.Ticket))?.success);
        Assert.False((await Account(guild.Admin)).GuildHasReceivedGift);
        Assert.False((await VantrelApiHelper.HasReceivedKarmaBomb((await MemberOf(2)).Ticket))?.success);

        // Begins at 1 because the first bomb is already used, so the loop empties the stock
        // exactly.
        for (var bomb = 1; bomb < Tuning.KarmaBombsPerStop; bomb++)
            Assert.True((await VantrelApiHelper.UseKarmaBomb(member.Ticket))?.success);

        // The loop leaves the sender with 1 karma. The balance is raised so that the empty stock,
        // and not a lack of karma, is what the refusal tests.
        Edit(member, account => account.User.Karma = 1_000);
        var image = StoreImage();
        Assert.False((await VantrelApiHelper.UseKarmaBomb(member.Ticket))?.success);
        Assert.Equal(image, StoreImage());
    }

    [Fact]
    public async Task EveryLevelTheGuildIsToldOfCanBeReachedAndThePlaceBeyondTheListIsTheTop()
    {
        var guild = await Guild(franchiseId: 3, isOpen: true);
        var member = await Joined(guild);
        Edit(member, account => account.User.Karma = Tuning.KarmaBombPrice);
        // The bomb comes first because it takes the guild to level 2, from where the thresholds
        // are climbed by points.
        Assert.True((await VantrelApiHelper.UseKarmaBomb(member.Ticket))?.success);
        var needed = (await VantrelApiHelper.GetGuildInfo(member.Ticket))!.LevelUpNeededPoints!;

        // Stops one point short of the last threshold. With a list of 5 entries the level is then
        // 4, and the next single point makes it 5, a level that has no entry of its own.
        Change(session => Guilds.AddPoints(session, guild.Id, needed[^1] - 1));
        Assert.Equal(needed.Count - 1, (await VantrelApiHelper.GetGuildInfo(member.Ticket))!.Level);
        Change(session => Guilds.AddPoints(session, guild.Id, 1));
        Assert.Equal(needed.Count, (await VantrelApiHelper.GetGuildInfo(member.Ticket))!.Level);
        // Points far beyond the last threshold must not push the level past the length of the
        // list, or readers that index by level would run further out of range.
        Change(session => Guilds.AddPoints(session, guild.Id, 100_000));
        Assert.Equal(needed.Count, (await VantrelApiHelper.GetGuildInfo(member.Ticket))!.Level);
    }

    [Fact]
    public async Task ASabotageCostsKarmaAndMarksTheOtherGuildUntilTheStopEnds()
    {
        var (attackers, target) = (await Guild(franchiseId: 4, isOpen: true), await Guild(franchiseId: 0, isOpen: true));
        Change(session => Guilds.AddPoints(session, target.Id, 200));
        // Exactly the price, so the balance of 0 in the reply shows the full cost was taken.
        Edit(attackers.Admin, account => account.User.Karma = Tuning.SabotagePrice);
        var outsider = await MemberOf(franchiseId: 4);
        var image = StoreImage();

        // Refused are the attackers' own guild, an unknown tag, and a player who shares the
        // attackers' franchise but belongs to no guild.
        Assert.False((await VantrelApiHelper.SabotageGuild(attackers.Admin.Ticket, attackers.Id))?.success);
        Assert.False((await VantrelApiHelper.SabotageGuild(attackers.Admin.Ticket, "NOSUCHG"))?.success);
        Assert.False((await VantrelApiHelper.SabotageGuild(outsider.Ticket, target.Id))?.success);
        Assert.Equal(image, StoreImage());

        var sabotage = await VantrelApiHelper.SabotageGuild(attackers.Admin.Ticket, target.Id);

        Assert.True(sabotage?.success);
        Assert.NotNull(sabotage);
        var victim = await Account(target.Admin);
        Assert.Equal((0, victim.TeamCity, victim.TeamName), (sabotage.KarmaPoints, sabotage.TargetTeamCity, sabotage.TargetTeamName));
        // The victim is told the attacking guild's name, not the coach's. That name is the one the
        // Guild helper builds from the admin's tag.
        Assert.Equal((true, "Guild " + attackers.Admin.Tag), (victim.RoadHasBeenSabotaged, victim.RoadSabotageAttacker));
        // The sabotage takes 20 of the 200 points given above.
        Assert.Equal(180, (await VantrelApiHelper.GetGuildInfo(target.Admin.Ticket))?.Points);
        Assert.False((await VantrelApiHelper.SabotageGuild(attackers.Admin.Ticket, target.Id))?.success);

        // A whole period takes the clock past the end of the stop, wherever in it the sabotage
        // fell.
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.PeriodMs));
        Assert.False((await Account(target.Admin)).RoadHasBeenSabotaged);
    }

    [Fact]
    public async Task AHouseCoachOfTheFranchiseJoinsAnOpenGuildAfterAWhile()
    {
        var guild = await Guild(franchiseId: 3, isOpen: true);
        Assert.Equal(1, (await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))?.UsersCount);

        // The coach joins as a result of time passing. The request that follows is what shows him
        // in the guild.
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.HouseCoachWaitMs));
        var answered = (await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))!;

        Assert.Equal(2, answered.UsersCount);
        // Single fails unless exactly one listed user is not the admin, so two coaches joining at
        // once would be caught.
        var coach = answered.ListUsers!.Single(user => user.gamerTag != guild.Admin.Tag);
        Assert.Equal(3, HouseRoster.Find(coach.gamerTag)?.FranchiseId);
        // A house coach counts towards the level like a player: two members make level 1.
        Assert.Equal(1, answered.Level);

        // Alone but for the house, a player still bombs his way to the next level and may send the coach away.
        Edit(guild.Admin, account => account.User.Karma = Tuning.KarmaBombPrice);
        Assert.True((await VantrelApiHelper.UseKarmaBomb(guild.Admin.Ticket))?.success);
        var bombed = (await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))!;
        Assert.Equal(2, bombed.Level);
        Assert.True(bombed.LevelUpNeededPoints![bombed.Level] > 0);
        Assert.True((await VantrelApiHelper.KickUser(guild.Admin.Ticket, coach.gamerTag!))?.success);
        Assert.Equal(1, (await VantrelApiHelper.GetGuildInfo(guild.Admin.Ticket))?.UsersCount);

        // Without its player the guild ends, and the coach is free for another.
        Assert.True((await VantrelApiHelper.LeaveGuild(guild.Admin.Ticket))?.success);
        var board = (await VantrelApiHelper.GetGuildsLeaderboards(guild.Admin.Ticket))!;
        Assert.DoesNotContain(board, listed => listed.GuildId == guild.Id);
        // The account is read from the store, since the house coach has no ticket here to ask
        // with. An empty guild id is what leaves him free to join elsewhere.
        Assert.True(string.IsNullOrEmpty(Fixture.Server.Store.Read(session => session.FindAccountByTag(coach.gamerTag!))!.User.GuildId));
    }

    [Fact]
    public async Task TheLeaderboardRanksEveryGuildByPoints()
    {
        var guild = await Guild(franchiseId: 1, isOpen: false);
        // A lead large enough to put this guild first whatever the other guilds have gathered.
        Change(session => Guilds.AddPoints(session, guild.Id, 1_000_000));

        var board = (await VantrelApiHelper.GetGuildsLeaderboards(guild.Admin.Ticket))!;

        Assert.Equal(guild.Id, board[0].GuildId);
        // Compares the points with a sorted copy of themselves, so the order is checked without
        // knowing which other guilds are listed.
        Assert.Equal(board.Select(listed => listed.Points).OrderDescending(), board.Select(listed => listed.Points));
        // The test adds one guild itself, so a board of at least ten must also list others.
        Assert.True(board.Count >= 2 * 5);
    }

    /// <summary>
    /// Creates a guild with a new member of the franchise as its admin, whose starting karma pays
    /// for it. A refused creation is not reported here as such, so callers must pass a valid
    /// franchise.
    /// </summary>
    private async Task<(string Id, Player Admin)> Guild(int franchiseId, bool isOpen)
    {
        var admin = await MemberOf(franchiseId);
        var guild = await VantrelApiHelper.CreateGuild(admin.Ticket, "Guild " + admin.Tag, Logo, isOpen);
        return (guild!.GuildId!, admin);
    }

    /// <summary>
    /// Adds a new member and returns him. He is given the admin's franchise because joining
    /// requires the same one, and the guild must be open and have room.
    /// </summary>
    private async Task<Player> Joined((string Id, Player Admin) guild)
    {
        var franchise = (await Account(guild.Admin)).franchiseId;
        var member = await MemberOf(franchise);
        Assert.True((await VantrelApiHelper.JoinGuild(member.Ticket, guild.Id))?.success);
        return member;
    }
}

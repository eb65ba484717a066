/*
 * Covers clubs that cannot be played, at two stages. On upload, SaveTeam must refuse a club with a
 * figure out of bounds or one too large once written out, and still take the fullest roster
 * allowed. In a ranked game, a bad club already in the store must cost the player nothing and must
 * not be drawn again. The upload tests send changed copies of a good club; the game test writes
 * its altered lineup straight into the store, where the upload's checks do not run.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Orbellic.Online.Api;
using Orbellic.Server.Rules;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class UnplayableClubTests(ServerFixture fixture) : GameTest(fixture)
{
    /// <summary>A path into a club's text, the value put there, and the words the refusal must hold.</summary>
    public static TheoryData<string, object, string> BadFigures => new()
    {
        { "listBatters[0].initialHits", int.MaxValue, "listBatters[0].initialHits must be from 0 to" },
        { "listBatters[1].seasonAtBat", -1, "listBatters[1].seasonAtBat must be from 0 to" },
        { "listPitchers[1].seasonWalks", -3, "listPitchers[1].seasonWalks must be from 0 to" },
        { "listPitchers[0].initialInningsPlayed", 1e15, "listPitchers[0].initialInningsPlayed must be from 0 to" },
        { "listBatters[2].DefenseRating", 131, "listBatters[2].DefenseRating must be from 0 to 130" },
        { "listBatters[3].morale", 250, "listBatters[3].morale must be from 0 to 100" },
        { "listPitchers[2].energy", -5, "listPitchers[2].energy must be from 0 to 100" },
        { "listBatters[4].BonusHits", 6.5, "listBatters[4].BonusHits must be from -5 to 5" },
        { "listBatters[5].playerLevel", 9, "listBatters[5].playerLevel must be from 0 to 3" },
        { "listBatters[0].listTitles", new JArray(Enumerable.Repeat(1, ClubBounds.MostListed + 1)), "listBatters[0].listTitles" },
        { "listBatters", new JArray(), "nine batters" },
    };

    [Theory]
    [MemberData(nameof(BadFigures))]
    public async Task AnUploadOutsideWhatACareerCanMakeIsRefusedNamingTheFigure(string path, object value, string refusal)
    {
        var player = await NewMember();
        var club = JObject.Parse(JsonConverter.ToJson(Clubs[0]));
        // SelectToken returns null for a path that the JSON lacks, so each row of BadFigures must
        // name a field that the serialiser writes.
        club.SelectToken(path)!.Replace(JToken.FromObject(value));

        var reply = await VantrelApiHelper.SaveTeam(player.Ticket, club.ToString(), achievementLevel: 1);

        Assert.False(reply?.success);
        Assert.Contains(refusal, reply?.error);
        // A refused club must leave the new member's lineup as it was.
        Assert.Equal(Teams.Json, StoredLineup(player));
    }

    [Fact]
    public async Task AClubOfTheFullestRosterACareerCanMakeIsTaken()
    {
        var club = Clubs[0];
        // Fills the roster to exactly MostPlayers, batters and pitchers together, since the limit
        // itself is still allowed.
        while (club.listBatters.Count + club.listPitchers.Count < ClubBounds.MostPlayers)
            club.listBatters.Add(DeepCopyOf(club.listBatters[^1]));

        await Upload(await NewMember(), JsonConverter.ToJson(club));
    }

    [Fact]
    public async Task AClubTooLargeToBeShownBesideAnotherIsRefused()
    {
        // Within every figure's bounds, yet written out as a score shows it, it would take most of what the game reads.
        var club = Clubs[0];
        while (club.listBatters.Count + club.listPitchers.Count < ClubBounds.MostPlayers)
            club.listBatters.Add(DeepCopyOf(club.listBatters[^1]));
        // Each player gets MostListed offers, the most that a list may hold, so no single bound is
        // broken and only the total size can be the cause.
        var text = JObject.Parse(JsonConverter.ToJson(club));
        foreach (var player in text["listBatters"]!.Concat(text["listPitchers"]!))
            player["listOfferedContract"] = new JArray(Enumerable.Range(0, ClubBounds.MostListed).Select(_ => new JObject()));

        // Offers sent empty take less than a megabyte; the server writes each whole.
        var reply = await VantrelApiHelper.SaveTeam(
            (await NewMember()).Ticket, text.ToString(Newtonsoft.Json.Formatting.None), achievementLevel: 1);

        Assert.False(reply?.success);
        Assert.Contains("too large", reply?.error);
    }

    /// <summary>A club that an older server took, and the fault that meeting it makes.</summary>
    public static TheoryData<string, Type> StoredPoisons => new()
    {
        // The hits wrap round.
        { "hits", typeof(OverflowException) },

        // So many offers that the score of any game against it is more than the game reads.
        { "offers", typeof(InvalidOperationException) },
    };

    [Theory]
    [MemberData(nameof(StoredPoisons))]
    public async Task APoisonedClubMetInARankedGameChargesNothingAndIsLeftOutOfTheDraws(string poison, Type fault)
    {
        // Alone in the league of the test, past the other classes' players and the house league's.
        const int Points = 2 * Tuning.PointsPerLeague + 50;
        var (player, poisoner, fallback) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1), await MemberWithTeam(2));
        Change(session =>
        {
            // The points leave only the poisoner in the player's league. The fallback stands
            // exactly one league higher and everyone else at 0, two leagues and 50 points lower,
            // so once the poisoner is dropped the fallback is the nearest club left.
            foreach (var account in session.ListAccountsWithTeam(limit: 1_000))
            {
                account.User.pts = account.IdentityId == IdentityOf(fallback) ? Points + Tuning.PointsPerLeague : 0;
                if (account.IdentityId == IdentityOf(player) || account.IdentityId == IdentityOf(poisoner))
                    account.User.pts = Points;
                session.SaveAccount(account);
            }

            // Written past the upload's checks, as a store of an older server may hold it.
            var poisoned = JObject.Parse(JsonConverter.ToJson(Clubs[1]));
            foreach (var batter in poisoned["listBatters"]!)
            {
                // Each of the two figures fits an int, but int.MaxValue + 1 does not, so adding
                // initial and season hits overflows.
                if (poison == "hits")
                    (batter["initialHits"], batter["seasonHits"]) = (int.MaxValue, 1);
                else
                    batter["listOfferedContract"] = new JArray(Enumerable.Range(0, 12_000).Select(_ => new JObject()));
            }

            session.SaveLineup(IdentityOf(poisoner), poisoned.ToString(Newtonsoft.Json.Formatting.None));
        });
        var before = await Account(player);

        var refused = await Assert.ThrowsAsync<RequestRefusedException>(() => VantrelApiHelper.PlayRankedGame(player.Ticket));

        Assert.Equal(HttpStatusCode.Conflict, refused.StatusCode);
        Assert.Contains($"{Clubs[1].city} {Clubs[1].name} could not be played", refused.ServerMessage);
        var after = await Account(player);
        // The game failed only after an opponent was drawn, yet neither the energy nor the points
        // nor the counts of games may have moved.
        Assert.Equal(
            (before.energy, before.pts, before.Wins, before.Loses, before.MpTotalGamesPlayed),
            (after.energy, after.pts, after.Wins, after.Loses, after.MpTotalGamesPlayed));
        // GetBaseException looks through any wrapper to the fault itself, and Single makes sure
        // that it was reported once.
        Assert.IsType(fault, Assert.Single(Fixture.TakeFailures()).GetBaseException());

        // Several games are played, so that one lucky draw cannot hide a club that is still among
        // the opponents.
        for (var game = 0; game < 3; game++)
            Assert.Equal(Clubs[2].name, (await VantrelApiHelper.PlayRankedGame(player.Ticket))?.visitorTeamName);
        // The club drops out of the draws with its owner no longer counted as having a team.
        Assert.False(Stored(poisoner)?.User.HasTeam);
    }

    private static T DeepCopyOf<T>(T player)
        where T : TarvoEngine20.Baseball.Players.BaseballPlayer
    {
        var copy = JsonConverter.FromJson<T>(JsonConverter.ToJson(player));
        // A copy made through JSON carries the same id, so it gets a new one to keep the roster's
        // ids distinct.
        copy.id = Guid.NewGuid().ToString();
        return copy;
    }
}

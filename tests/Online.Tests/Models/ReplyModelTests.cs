/*
 * Feeds hand-written server JSON to the online models and checks what the models make of it:
 * defaults for absent keys, alternative key spellings, and the small rules the models compute
 * themselves. The facts share no state, and each parses its own text with FromJson. The last one
 * also plays two game days in a test career, so that a used club goes through upload, reply and
 * cache formats.
 */
using Orbellic.Harness.Careers;
using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Online.Tests.Models;

public sealed class ReplyModelTests : OnlineTest
{
    [Fact]
    public void AbsentKeysKeepTheirDefaultsAndBothSpellingsAreRead()
    {
        var guild = FromJson<MpGuild>("""
            { "admin": "A1B2C3D", "titles": 2, "Points": 9,
              "users": [{ "gamerTag": "A1B2C3D", "teamCity": "Reno", "TeamName": "Owls", "karmaPoints": 4 }, { "Id": null }] }
            """);
        var (admin, blank) = (guild.ListUsers?[0] ?? new(), guild.ListUsers?[1] ?? new());

        Assert.Equal((true, 2, 9), (guild.IsAdmin(admin), guild.TitlesCount, guild.Points));
        // The first user has no id in the JSON, so these 36 characters come from the model's own
        // default; the second user's explicit null does replace that default.
        Assert.Equal(("The Reno Owls", 4, 36), (admin.GetTeamName(), admin.Karma, admin.Id?.Length));
        Assert.True(
            blank is { Id: null, WorldwideRank: -1, franchiseId: -1, TowerHasNotified: true, PlayerLevel: 1, sagaLastMap: 0 });
        // Two spellings are read but one is written: "admin" comes in and "AdminId" goes out.
        Assert.Contains("\"AdminId\"", ToJson(guild));
        Assert.DoesNotContain("\"admin\"", ToJson(guild));
    }

    [Theory]
    [InlineData("""{ "error": false }""", false, false)]
    [InlineData("""{ "error": true }""", false, true)]
    [InlineData("""{ "error": "broke" }""", true, false)]
    [InlineData("""{ "error": "broke", "Error": true }""", true, true)]
    public void TheTowerBonusTellsItsErrorTextFromItsFlag(string json, bool hasText, bool flag)
    {
        var reply = FromJson<MpTowerBonusResponse>(json);

        // A string under "error" becomes the error text and a boolean becomes the flag, whichever
        // order they come in. The money is absent from the JSON, so it stays at -1.
        Assert.Equal((hasText, flag, -1), (reply.IsError, reply.Error, reply.TowerMoney));
    }

    [Fact]
    public void AServerGameBecomesAScoreWithInningsFromOne()
    {
        var game = FromJson<MpGameScore>("""
            { "homeTeamCity": "Reno", "visitorTeamCity": "Waco", "homeTeamScore": 2, "visitorTeamScore": 2,
              "homeHitResults": [[], [{ "hitterId": "b", "result": 11, "errorName": "Lee" }]] }
            """);
        var score = new BaseballGameScore();

        score.Copy(game);

        // A 2-2 tie is no win for the player, so the visiting city is named as the winner.
        Assert.Equal((false, "Waco", "Reno"), (game.IsPlayerWin(), game.GetWinnerCity(), game.GetLoserCity()));
        Assert.Equal([1, 2], score.HomeHitResults.Keys);
        Assert.True(score.HomeHitResults[2] is [{ hitterId: "b", result: 11, errorName: "Lee" }]);
    }

    [Fact]
    public void ASagaMapCountsOnlyItsOwnLevels()
    {
        var map = FromJson<MpSagaMap>("""{ "id": 2, "listLevels": [{ "id": 0 }, { "id": 1 }, { "id": 4 }] }""");

        // With five levels to a map, map 2 holds keys 10 to 14, so 3 + 2 stars count while keys 9
        // and 15 fall to its neighbours.
        Assert.Equal(5, map.GetPlayerStarsNumber(FromJson<Dictionary<int, int>>("""{ "9": 1, "10": 3, "14": 2, "15": 1 }""")));
        Assert.Equal((false, true), (map.IsUnlocked(9), map.IsUnlocked(10)));
    }

    [Fact]
    public void ATownBelongsToTheFirstFranchiseThatNamesIt()
    {
        var franchises =
            new MpFranchises { ListFranchises = [.. Enumerable.Range(0, 5).Select(id => new MpFranchise { Id = id })] };
        var trip = new MpRoadTrip { City = "York", ownedByFox = """["New York","Reno"]""", ownedByStars = """["York"]""" };

        // York is found inside "New York", so franchise 1 answers before franchise 2, whose list
        // holds the exact name.
        Assert.Equal(1, trip.GetOwnerOfCurrentTown(franchises)?.Id);
        Assert.Equal(["", "New York, Reno", "York", "", ""], franchises.ListFranchises.Select(trip.GetOwnedCitiesByFranchise));

        trip.City = "Waco";
        Assert.Null(trip.GetOwnerOfCurrentTown(franchises));
    }

    [Fact]
    public async Task AClubSurvivesTheLineupUploadAndTheCache()
    {
        var season = TestCareer.Create();
        for (var day = 0; day < 2; day++)
            await TarvoEngine.finishGameDay(season, new SilentAnalyticsSender(), shouldSave: true);

        var json = ToJson(TestCareer.UserTeam);
        // The club goes in as a nested object, not as a quoted string.
        var reply = FromJson<MpUltimateTeam>($$"""{ "team": { "coachName": "Outer", "teamJson": {{json}} } }""");
        var cached = SaveSerializer.Copy(reply).OpponentTeam;

        // NaN and Infinity are not JSON numbers, so a statistic with such a value would spoil the
        // upload.
        Assert.DoesNotMatch("NaN|Infinity", json);
        Assert.Equal("Outer", cached?.coachName);
        Assert.Equal(json, ToJson<BaseballTeam?>(cached?.teamJson));
    }
}

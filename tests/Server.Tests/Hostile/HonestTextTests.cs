using System.Net;
using System.Text;
using Orbellic.Online.Api;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Names that could pass for others, text that is not well-formed, and replies that a cache could keep.</summary>
public sealed class HonestTextTests(ServerFixture fixture) : ContestTest(fixture)
{
    private const string Logo = "herons";

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Names that read as something else, or as nothing, with the refusal that each hears.</summary>
    public static TheoryData<string, string> PassingNames => new()
    {
        { "\u202eA fo dliuG", ShownNames.HiddenCharacterRefusal },
        { "Guild \u2067of A\u2069", ShownNames.HiddenCharacterRefusal },
        { "Gui\u200bld of A", ShownNames.HiddenCharacterRefusal },
        { "Guild\u200d of A", ShownNames.HiddenCharacterRefusal },
        { "Soft\u00adShift", ShownNames.HiddenCharacterRefusal },
        { "\ufeffNight Shift", ShownNames.HiddenCharacterRefusal },
        { "\u3164\u3164\u3164", ShownNames.BlankRefusal },
        { "\u0301\u0301\u0301", ShownNames.BlankRefusal },
        { "Night \ufffd Shift", WellFormedText.RefusalMessage },
    };

    /// <summary>Names with joiners and tags that belong to their emoji, and a script that runs right to left.</summary>
    public static TheoryData<string> HonestNames => new()
    {
        "Family \U0001F468\u200D\U0001F469\u200D\U0001F467",
        "Scots \U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F",
        "Hearts \u2764\uFE0F\u200D\U0001F525",
        "نادي الرياض",
    };

    [Theory]
    [MemberData(nameof(PassingNames))]
    public async Task ANameThatCouldPassForAnotherIsRefusedEverywhereOthersSeeIt(string name, string refusal)
    {
        var player = await MemberOf(franchiseId: 3);
        var image = StoreImage();

        var guild = await VantrelApiHelper.CreateGuild(player.Ticket, name, Logo, isOpen: true);
        var park = await VantrelApiHelper.CreateBallpark(player.Ticket, name);
        var club = await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.city = name), achievementLevel: 1);
        var coach = await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.coachName = name), achievementLevel: 1);

        Assert.Equal((false, refusal), (guild?.success, guild?.message));
        Assert.Equal((false, refusal), (park?.success, park?.message));
        Assert.Equal((false, refusal), (club?.success, club?.message));
        Assert.Equal((false, refusal), (coach?.success, coach?.message));
        Assert.Equal(image, StoreImage());
        var stranger = await NewPlayer();
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => stranger.Backend.UpdateDisplayName(name)));
    }

    [Theory]
    [MemberData(nameof(HonestNames))]
    public async Task AnEmojiAndARightToLeftScriptAreNamesLikeAnyOther(string name)
    {
        var player = await MemberOf(franchiseId: 3);

        Assert.Equal(name, (await VantrelApiHelper.CreateGuild(player.Ticket, name, Logo, isOpen: true))?.Name);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, name))?.success);
        Assert.True((await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.city = name), achievementLevel: 1))?.success);
        await (await NewPlayer()).Backend.UpdateDisplayName(name);
    }

    [Fact]
    public async Task AParkNameIsCutBetweenWholeCharactersAndWhatIsLeftMustShow()
    {
        var player = await MemberOf(franchiseId: 3);
        var marksThenName = new string('\u0301', Tuning.ParkMaxNameLength) + "Arena";
        var blank = await VantrelApiHelper.CreateBallpark(player.Ticket, marksThenName);
        Assert.Equal((false, ShownNames.BlankRefusal), (blank?.success, blank?.message));

        const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";
        var pastTheCut = new string('A', Tuning.ParkMaxNameLength - 4) + Family;
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, pastTheCut))?.success);
        Assert.Equal(pastTheCut[..^Family.Length], (await VantrelApiHelper.GetBallpark(player.Ticket))?.Name);
    }

    [Fact]
    public async Task TwoLoginKeysThatDifferOnlyInHalfACharacterOpenNoIdentity()
    {
        using var client = new HttpClient();
        foreach (var key in new[] { @"sur-\ud800", @"sur-\udbff", @"sur-\udc00x", @"sur-\ufffd" })
        {
            var body = $$"""{"customId":"{{key}}","createAccount":true}""";
            using var reply = await client.PostAsync(
                Fixture.Server.BackendAddress + "/login", new StringContent(body, Encoding.UTF8, "application/json"), Cancel);
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
            Assert.Contains(WellFormedText.RefusalMessage, await reply.Content.ReadAsStringAsync(Cancel));
        }

        Assert.Null(Fixture.Server.Store.Read(session => session.FindIdentityByCustomId("sur-\ufffd")));
    }

    [Fact]
    public async Task AFormWithBytesThatAreNoTextIsRefused()
    {
        var player = await MemberOf(franchiseId: 3);
        var image = StoreImage();
        using var client = new HttpClient();

        // Half a character, a byte that starts none, and a character cut short; each would read as U+FFFD.
        byte[][] badEnds = [[0xED, 0xA0, 0x80], [0xFF], [0xC3]];
        var requests = badEnds.SelectMany(badEnd => new[]
        {
            ("road/guild/create", $"logo={Logo}&isOpen=true&name=Night", badEnd),
            ("road/guild/join", "tag=ABC", badEnd),
        });
        foreach (var (path, fields, badEnd) in requests)
        {
            var form = new ByteArrayContent(
                [.. Encoding.ASCII.GetBytes($"sessionId={Uri.EscapeDataString(player.Ticket)}&{fields}"), .. badEnd]);
            form.Headers.ContentType = new("application/x-www-form-urlencoded");
            using var reply = await client.PostAsync($"{Fixture.Server.GameApiAddress}/ob20/api/{path}", form, Cancel);
            Assert.Contains(WellFormedText.RefusalMessage, await reply.Content.ReadAsStringAsync(Cancel));
        }

        Assert.Equal(image, StoreImage());
    }

    [Fact]
    public async Task NoReplyThatCarriesATicketOrAnUploadAddressMayBeKept()
    {
        using var client = new HttpClient();
        var login = new StringContent($$"""{"customId":"{{Guid.NewGuid()}}","createAccount":true}""", Encoding.UTF8, "application/json");
        using var signedIn = await client.PostAsync(Fixture.Server.BackendAddress + "/login", login, Cancel);
        var player = await NewPlayer();
        using var upload = new HttpRequestMessage(HttpMethod.Post, Fixture.Server.BackendAddress + "/files/initiate")
        {
            Content = new StringContent(
                JsonConverter.ToJson(new { entity = player.Login.Entity, fileName = Uploads.BugReportFileName }),
                Encoding.UTF8, "application/json"),
        };
        upload.Headers.Add("sessionId", player.Ticket);
        using var address = await client.SendAsync(upload, Cancel);
        using var refused = await client.PostAsync(Fixture.Server.BackendAddress + "/player/data", new StringContent("{}"), Cancel);

        foreach (var reply in new[] { signedIn, address, refused })
            Assert.True(reply.Headers.CacheControl?.NoStore, $"{reply.RequestMessage?.RequestUri?.AbsolutePath}");

        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (signedIn.StatusCode, address.StatusCode));
    }

    private string WithClub(Action<TarvoEngine20.Baseball.Teams.BaseballTeam> change)
    {
        var club = JsonConverter.FromJson<TarvoEngine20.Baseball.Teams.BaseballTeam>(JsonConverter.ToJson(Clubs[0]));
        change(club);
        return JsonConverter.ToJson(club);
    }
}

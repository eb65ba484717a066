/*
 * Sends names, JSON bodies and form bytes that could mislead a reader or be changed on the way,
 * and checks that each is refused with its own message while honest names are kept exactly. The
 * tests work on the fixture's server. Where a test compares `StoreImage` before and after, the
 * first image is taken once its players and guilds exist, because that preparation writes to the
 * store. `WithClub` builds the club uploads; malformed text is sent with a plain `HttpClient`,
 * since the typed client would encode it properly.
 */
using System.Net;
using System.Text;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Names that could pass for others, text that is not well-formed, and replies that a cache could keep.</summary>
public sealed class HonestTextTests(ServerFixture fixture) : ContestTest(fixture)
{
    /// <summary>
    /// A logo the server accepts, so that a refusal is due to the name.
    /// </summary>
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
        { "Night\u2028Shift", ShownNames.LineBreakRefusal },
        { "Night\u2029Shift", ShownNames.LineBreakRefusal },
    };

    /// <summary>Bodies that the library's reader would take, one of them changed on the way.</summary>
    public static TheoryData<string> LooseJson => new()
    {
        "{\"data\":{\"note\":\"line1\nline2\"}}",
        "{\"data\":{\"note\":\"tab\tin\"}}",
        "{\"data\":{\"note\":\"said\"} /* and more */}",
        "{'data':{'note':'quoted'}}",
        "{\"data\":{\"note\":\"trailing\",}}",
        "{data:{\"note\":\"bare\"}}",
        "{\"data\":{\"note\":\"twice\"}}{\"data\":{}}",
    };

    /// <summary>Names with joiners and tags that belong to their emoji, and a script that runs right to left.</summary>
    public static TheoryData<string> HonestNames => new()
    {
        "Family \U0001F468\u200D\U0001F469\u200D\U0001F467",
        "Scots \U0001F3F4\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F",
        "Hearts \u2764\uFE0F\u200D\U0001F525",
        "نادي الرياض",
    };

    /// <summary>
    /// A right-to-left override makes "A fo dliuG" show as "Guild of A", and zero-width characters
    /// make two different names look the same. Fillers and combining marks with no letter show as
    /// nothing, and U+2028 and U+2029 break the line. U+FFFD is what decoders put in place of
    /// broken text, so it gets the message for malformed text.
    /// </summary>
    [Theory]
    [MemberData(nameof(PassingNames))]
    public async Task ANameThatCouldPassForAnotherIsRefusedEverywhereOthersSeeIt(string name, string refusal)
    {
        var player = await MemberOf(franchiseId: 3);
        var founder = await MemberOf(franchiseId: 3, clubIndex: 1);
        Assert.True((await VantrelApiHelper.CreateGuild(founder.Ticket, $"Guild {founder.Tag}", Logo, isOpen: true))?.success);
        // The founder can pay for the edit, so a lack of karma cannot be what refuses the new
        // name.
        Edit(founder, account => account.User.Karma = Tuning.GuildEditPrice);
        var image = StoreImage();

        var guild = await VantrelApiHelper.CreateGuild(player.Ticket, name, Logo, isOpen: true);
        var renamed = await VantrelApiHelper.EditGuild(founder.Ticket, name, Logo, isOpen: true);
        var park = await VantrelApiHelper.CreateBallpark(player.Ticket, name);
        var city = await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.city = name), achievementLevel: 1);
        var club = await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.name = name), achievementLevel: 1);
        var coach = await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.coachName = name), achievementLevel: 1);

        // Both the flag and the message are compared, so a refusal for another reason fails, and
        // so does a missing reply.
        Assert.All(
            new MpApiResponse?[] { guild, renamed, park, city, club, coach },
            reply => Assert.Equal((false, refusal), (reply?.success, reply?.message)));

        // Compared before the stranger signs up, since a new player is itself a change to the
        // store.
        Assert.Equal(image, StoreImage());
        var stranger = await NewPlayer();
        // The display name goes through the backend, which answers with status 400 instead of a
        // reply whose `success` is false.
        Assert.Equal(HttpStatusCode.BadRequest, await StatusOf(() => stranger.Backend.UpdateDisplayName(name)));
    }

    /// <summary>
    /// The joiner U+200D is refused after a plain letter but belongs here between emoji, so a rule
    /// that banned the character outright would break these names.
    /// </summary>
    [Theory]
    [MemberData(nameof(HonestNames))]
    public async Task AnEmojiAndARightToLeftScriptAreNamesLikeAnyOther(string name)
    {
        var player = await MemberOf(franchiseId: 3);

        // The returned name must equal the one sent, which rules out a server that drops joiners
        // or tags without a word.
        Assert.Equal(name, (await VantrelApiHelper.CreateGuild(player.Ticket, name, Logo, isOpen: true))?.Name);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, name))?.success);
        Assert.True((await VantrelApiHelper.SaveTeam(player.Ticket, WithClub(club => club.city = name), achievementLevel: 1))?.success);
        // There is no reply to check; the call throws if the name is refused.
        await (await NewPlayer()).Backend.UpdateDisplayName(name);
    }

    [Fact]
    public async Task AParkNameIsCutBetweenWholeCharactersAndWhatIsLeftMustShow()
    {
        var player = await MemberOf(franchiseId: 3);
        // The letters lie beyond the maximum length, so the cut leaves combining marks alone. A
        // check for blank names made only before the cut would see "Arena" and let it pass.
        var marksThenName = new string('\u0301', Tuning.ParkMaxNameLength) + "Arena";
        var blank = await VantrelApiHelper.CreateBallpark(player.Ticket, marksThenName);
        Assert.Equal((false, ShownNames.BlankRefusal), (blank?.success, blank?.message));

        const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467";
        // The family is 8 UTF-16 units: three emoji of 2 and two joiners of 1. It starts 4 units
        // before the limit, so a plain cut would keep the first emoji, a joiner and half of the
        // second. The whole family has to go, leaving only the letters.
        var pastTheCut = new string('A', Tuning.ParkMaxNameLength - 4) + Family;
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, pastTheCut))?.success);
        Assert.Equal(pastTheCut[..^Family.Length], (await VantrelApiHelper.GetBallpark(player.Ticket))?.Name);
    }

    /// <summary>
    /// Each body departs from standard JSON in one way: a raw control character, a comment, single
    /// quotes, a trailing comma, a bare name or a second document. A lenient reader would store
    /// something other than what was sent, or ignore part of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LooseJson))]
    public async Task ABodyThatIsNotStandardJsonIsRefusedNotAltered(string body)
    {
        var player = await NewPlayer();
        // Written by hand because the client serialises its own bodies and could not send these.
        using var request = new HttpRequestMessage(HttpMethod.Post, Fixture.Server.BackendAddress + "/player/data/update")
        {
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        request.Headers.Add("sessionId", player.Ticket);
        using var client = new HttpClient();
        using var reply = await client.SendAsync(request, Cancel);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Contains(WellFormedText.NotJsonMessage, await reply.Content.ReadAsStringAsync(Cancel));
        // The player is new, so an empty result shows that not even a part of the body was stored.
        Assert.Empty(await player.Backend.GetUserData());
    }

    [Fact]
    public async Task AClubWithARawLineBreakInItsNameIsRefusedNotJoinedUp()
    {
        var player = await MemberOf(franchiseId: 3);
        var image = StoreImage();
        var escaped = WithClub(club => club.name = "Night\nShift");
        // The serialiser writes the line break as a backslash and an n, which is valid JSON.
        // Swapping in the real character makes the document invalid and leaves the rest of the
        // club as it was.
        var raw = escaped.Replace("Night\\nShift", "Night\nShift", StringComparison.Ordinal);

        var refused = await VantrelApiHelper.SaveTeam(player.Ticket, raw, achievementLevel: 1);

        // The game API reports this through `success` and `message`, where the backend answers
        // with status 400.
        Assert.Equal((false, WellFormedText.NotJsonMessage), (refused?.success, refused?.message));
        Assert.Equal(image, StoreImage());
    }

    /// <summary>A club's colour and logo as a screen draws them: a colour code, and a logo that the game ships.</summary>
    [Theory]
    [InlineData("red", "herons", false)]
    [InlineData("#12345", "herons", false)]
    [InlineData("#12345G", "herons", false)]
    [InlineData("#123456\u200f", "herons", false)]
    [InlineData("<b>#123456</b>", "herons", false)]
    [InlineData("#1f7A8c", "nope", false)]
    [InlineData("#1f7A8c", "../herons", false)]
    [InlineData("#1f7A8c", "\u202eherons", false)]
    [InlineData("#1f7A8c", "herons", true)]
    [InlineData("#1F7A8C", "sea", true)]
    public async Task AClubsColourIsACodeAndItsLogoOneTheGameShips(string colour, string logo, bool isTaken)
    {
        // A colour is a # and six hexadecimal digits in either case, with nothing before or after:
        // #12345 is one short, #12345G has a letter outside the range, and an invisible mark at
        // the end is enough to refuse it. The logo has to match a known name exactly, so a path or
        // a hidden character in front fails.
        var player = await MemberOf(franchiseId: 3);
        var image = StoreImage();

        var upload = await VantrelApiHelper.SaveTeam(
            player.Ticket, WithClub(club => (club.color, club.logo) = (colour, logo)), achievementLevel: 1);

        // The comparison is with a nullable value, so a missing reply fails in both cases.
        Assert.Equal(isTaken, upload?.success);
        if (!isTaken)
        {
            Assert.Equal(image, StoreImage());
            return;
        }

        var account = await Account(player);
        // The colour comes back in the case it was sent, so it is not normalised on the way.
        Assert.Equal((colour, logo), (account.TeamColor, account.TeamLogo));
    }

    [Fact]
    public async Task AnEscapeThatIsNoUtf8IsRefusedInAFormAQueryAndAPath()
    {
        var player = await MemberOf(franchiseId: 3);
        var friend = await MemberOf(franchiseId: 3, clubIndex: 1);
        var image = StoreImage();
        var ticket = Uri.EscapeDataString(player.Ticket);
        using var client = new HttpClient();
        var api = $"{Fixture.Server.GameApiAddress}/ob20/api/";

        // The form is put together as raw bytes, because `FormUrlEncodedContent` would turn each
        // percent sign into %25 and the broken escapes would never arrive. For the same reason the
        // ticket is escaped separately.
        async Task<string> Post(string path, string form)
        {
            using var content = new ByteArrayContent(Encoding.ASCII.GetBytes($"sessionId={ticket}&{form}"));
            content.Headers.ContentType = new("application/x-www-form-urlencoded");
            using var reply = await client.PostAsync(api + path, content, Cancel);
            return await reply.Content.ReadAsStringAsync(Cancel);
        }

        async Task<string> Get(string pathAndQuery)
        {
            using var reply = await client.GetAsync(api + pathAndQuery, Cancel);
            return await reply.Content.ReadAsStringAsync(Cancel);
        }

        // The byte FF occurs nowhere in UTF-8. C3, in the next request, opens a two-byte character
        // that the end of the value cuts short.
        Assert.Contains(WellFormedText.RefusalMessage, await Post("road/guild/create", $"logo={Logo}&isOpen=true&name=Stal%FFlions"));
        Assert.Contains(WellFormedText.RefusalMessage, await Post("road/guild/create", $"logo={Logo}&isOpen=true&name=Stal%C3"));
        Assert.Contains(WellFormedText.RefusalMessage, await Post($"game/play/unranked/{friend.Tag}%FF", "isRanked=False"));
        Assert.Contains(WellFormedText.RefusalMessage, await Get("newsletter?email=a%ff@example.org&gamerTag=Ab&coachName=Cd"));
        Assert.Contains(WellFormedText.RefusalMessage, await Get("newsletter?email=a@example.org&gamerTag=Ab%FFcd&coachName=Cd"));
        // Has to come before the valid requests below, which create guilds.
        Assert.Equal(image, StoreImage());

        // An escaped percent sign is only a percent sign, and an escape of a whole character is that character.
        Assert.Contains("Stal\u20aclions", await Post("road/guild/create", $"logo={Logo}&isOpen=true&name=Stal%E2%82%ACl%69ons"));
        // The typed client sends the percent sign as %25, so the server must decode once only;
        // decoding twice would reach the invalid byte FF.
        Assert.Equal("Stal%FFlions", (await VantrelApiHelper.CreateGuild(friend.Ticket, "Stal%FFlions", Logo, isOpen: true))?.Name);
    }

    [Fact]
    public async Task TwoLoginKeysThatDifferOnlyInHalfACharacterOpenNoIdentity()
    {
        using var client = new HttpClient();
        // In these verbatim strings the backslash stays, so the server receives JSON escapes for
        // lone surrogates. A .NET string holding such a surrogate would already have been changed
        // when encoded for sending.
        foreach (var key in new[] { @"sur-\ud800", @"sur-\udbff", @"sur-\udc00x", @"sur-\ufffd" })
        {
            var body = $$"""{"customId":"{{key}}","createAccount":true}""";
            using var reply = await client.PostAsync(
                Fixture.Server.BackendAddress + "/login", new StringContent(body, Encoding.UTF8, "application/json"), Cancel);
            Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
            Assert.Contains(WellFormedText.RefusalMessage, await reply.Content.ReadAsStringAsync(Cancel));
        }

        // If lone surrogates were replaced, the first, second and fourth keys would all become
        // this one and share an identity.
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
        // Three bad endings on two routes make six requests. One route reads a name and the other
        // a tag, so the check is not tied to one field.
        var requests = badEnds.SelectMany(badEnd => new[]
        {
            ("road/guild/create", $"logo={Logo}&isOpen=true&name=Night", badEnd),
            ("road/guild/join", "tag=ABC", badEnd),
        });
        foreach (var (path, fields, badEnd) in requests)
        {
            // The bytes follow the last field directly, so they become the end of its value.
            var form = new ByteArrayContent(
                [.. Encoding.ASCII.GetBytes($"sessionId={Uri.EscapeDataString(player.Ticket)}&{fields}"), .. badEnd]);
            form.Headers.ContentType = new("application/x-www-form-urlencoded");
            using var reply = await client.PostAsync($"{Fixture.Server.GameApiAddress}/ob20/api/{path}", form, Cancel);
            // Only the body is checked here, not the status.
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
        // Sent without a ticket, to cover a reply that is a refusal.
        using var refused = await client.PostAsync(Fixture.Server.BackendAddress + "/player/data", new StringContent("{}"), Cancel);

        // A reply without the header gives null, which fails like false, and the path in the
        // message tells which reply it was.
        foreach (var reply in new[] { signedIn, address, refused })
            Assert.True(reply.Headers.CacheControl?.NoStore, $"{reply.RequestMessage?.RequestUri?.AbsolutePath}");

        // Makes sure that the first two replies really carried a ticket and an address; refusals
        // with the same header would pass the loop too.
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (signedIn.StatusCode, address.StatusCode));
    }

    /// <summary>
    /// Gives the upload JSON of the first club after one change. The trip through JSON makes a
    /// copy, so the change does not reach the cached `Clubs` that later uploads in the same test
    /// use.
    /// </summary>
    private string WithClub(Action<TarvoEngine20.Baseball.Teams.BaseballTeam> change)
    {
        var club = JsonConverter.FromJson<TarvoEngine20.Baseball.Teams.BaseballTeam>(JsonConverter.ToJson(Clubs[0]));
        change(club);
        return JsonConverter.ToJson(club);
    }
}

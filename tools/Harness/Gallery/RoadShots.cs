/*
 * Stages the road trip and its guilds. The setups build on one another: InFranchise goes online,
 * joins a franchise and sets the account, and WithGuild adds a guild and brings the local copies
 * up to date. Both return the driver, so they can be nested inside OpenRoad or OpenGuild, which
 * open a settled screen. Changes to the account or guild come after the setup, which would
 * overwrite them, and before the screen that shows them.
 */
using Orbellic.Harness.Screens;
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Guilds;
using Orbellic.UI.Online.Road;

namespace Orbellic.Harness.Gallery;

/// <summary>The road trip and its guilds, each against a server of its own started for the picture.</summary>
public sealed class RoadShots : IShots
{
    /// <summary>
    /// Used both to join and to pick a guild in the rankings, so the two must stay the same
    /// franchise.
    /// </summary>
    private const int Franchise = 3;

    public IEnumerable<Shot> Shots =>
    [
        new("mp-road-trip", CareerStage.MidSeason, game => OpenRoad(InFranchise(game))),
        new("mp-road-trip-result", CareerStage.MidSeason, game =>
        {
            OpenRoad(InFranchise(game));
            game.Click("PlayButton");
            // The full travel time ends the trip, and Escape then leaves the game, so the road
            // screen shows its result.
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.PressEscape();
            game.Settle();
        }),
        new("mp-road-trip-score", CareerStage.MidSeason, game =>
        {
            OpenRoad(InFranchise(game));
            game.Click("PlayButton");
            // Same trip as for the result, but without Escape, so the score stays on top.
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Settle();
        }),
        new("mp-road-guild-options", CareerStage.MidSeason, game =>
        {
            OpenRoad(InFranchise(game));
            game.Click("NoGuildButton");
        }),
        new("mp-road-join", CareerStage.MidSeason, game =>
        {
            OpenRoad(InFranchise(game));
            game.Click("NoGuildButton");
            game.Click("JoinGuildButton");
            // The code is only typed, not sent, so no guild with it has to exist.
            game.Type("JoinField", "K7QZP2M");
        }),
        new("mp-road-trip-guild", CareerStage.MidSeason, game => OpenRoad(WithGuild(game))),
        new("mp-road-trip-guild-no-karma", CareerStage.MidSeason, game =>
        {
            // Set after WithGuild, whose setup gives the account 340 karma, and before the road
            // screen opens.
            WithGuild(game).EditAccount(user => user.Karma = 0);
            OpenRoad(game);
        }),
        new("mp-road-sabotage-result", CareerStage.MidSeason, game =>
        {
            OpenRoad(WithGuild(game));
            game.Click("SabotageButton");
            game.Settle();
            // The click must have led to the guild rankings; the cast fails on any other screen.
            var rankings = (MpGuildsLeaderboardsScreen)game.Top;
            // Skips the coach's own guild, so that the target is a rival. First throws if the list
            // has no other.
            game.Click(game.All<MpGuildCell>().First(cell => cell.Guild?.GuildId != rankings.coachGuild?.GuildId));
            game.Click(rankings.GuildPopup.SabotageButton);
            game.Settle();
        }),
        new("mp-road-guild-rankings", CareerStage.MidSeason, game =>
        {
            InFranchise(game);
            game.Open<MpGuildsLeaderboardsScreen>();
            game.Settle();
        }),
        new("mp-road-guild-popup", CareerStage.MidSeason, game =>
        {
            InFranchise(game);
            game.Open<MpGuildsLeaderboardsScreen>();
            game.Settle();
            // The pattern also rules out cells without a guild. It keeps one that takes candidates
            // in the player's own franchise, a guild he could join.
            game.Click(game.All<MpGuildCell>().First(cell => cell.Guild is { IsOpenToCandidates: true, FranchiseId: Franchise }));
        }),
        new("mp-road-guild-sabotage", CareerStage.MidSeason, game =>
        {
            WithGuild(game);
            // The guild's id is read before the rankings open and is used below to leave that
            // guild out of the targets.
            var own = PellamService.Instance.GetPlayerGuild()?.GuildId;
            // The argument opens the rankings for choosing a sabotage target, without going
            // through the road screen.
            game.Open<MpGuildsLeaderboardsScreen>(new MpSabotageTargetArgs());
            game.Settle();
            game.Click(game.All<MpGuildCell>().First(cell => cell.Guild?.GuildId != own));
        }),
        new("mp-road-guild", CareerStage.MidSeason, game => OpenGuild(WithGuild(game))),
        new("mp-road-guild-level", CareerStage.MidSeason, game =>
        {
            // A first bomb lifts the guild to the level from which its points lead on, with a bar.
            WithGuild(game);
            // These calls go straight to the API with the session, without the screens that would
            // normally make them.
            var session = PlayfabService.Instance.GetSessionId();
            game.Await(VantrelApiHelper.UseKarmaBomb(session));
            game.Await(VantrelApiHelper.HasReceivedKarmaBomb(session));
            // Four games follow the bomb, to add points on top of the level it gave.
            for (var played = 0; played < 4; played++)
                game.Await(VantrelApiHelper.PlayRoadTripGame(session));

            // The guild saved by WithGuild is older than the bomb and the games, so it is fetched
            // again and stored, and the account reloaded, before the screen opens.
            PellamService.Instance.SavePlayerGuild(game.Await(VantrelApiHelper.GetGuildInfo(session))!);
            game.ReloadAccount();
            OpenGuild(game);
            game.Click("LevelButton");
            game.Advance(1000);
        }),
        new("mp-road-guild-leave", CareerStage.MidSeason, game =>
        {
            OpenGuild(WithGuild(game));
            game.Click("LeaveButton");
        }),
        new("mp-road-guild-kick", CareerStage.MidSeason, game =>
        {
            OpenGuild(WithGuild(game));
            game.Click("KickButton");
        }),
        new("mp-road-guild-kick-confirm", CareerStage.MidSeason, game =>
        {
            var screen = OpenGuild(WithGuild(game));
            game.Click("KickButton");
            // Takes the first member the screen itself would offer, so the button looked for below
            // is one of its choices. Fails if the guild has no one to kick, which is why the house
            // coach must have joined.
            var member = MpRoadGuildScreen.KickCandidates(screen.guild!)[0];
            // The label is built as the button shows it: the team name "Owls" with the tag "A1"
            // gives "Owls (A1)". A change to that text on the screen has to be made here too.
            game.Click(member.GetTeamName() + " (" + member.gamerTag + ")");
        }),
        new("mp-road-guild-bomb", CareerStage.MidSeason, game =>
        {
            OpenGuild(WithGuild(game));
            game.Click("KarmaBombButton");
        }),
        new("mp-road-guild-bomb-short", CareerStage.MidSeason, game =>
        {
            // One karma below the price, the largest amount that is still not enough.
            WithGuild(game).EditAccount(user => user.Karma = Tuning.KarmaBombPrice - 1);
            OpenGuild(game);
            game.Click("KarmaBombButton");
        }),
        new("mp-road-guild-bomb-success", CareerStage.MidSeason, game =>
        {
            OpenGuild(WithGuild(game));
            game.Click("KarmaBombButton");
            // The first click only opens the question; this one confirms the bomb.
            game.Click("ValidateKarmaBombButton");
            game.Settle();
        }),
        new("mp-road-guild-bomb-received", CareerStage.MidSeason, game =>
        {
            // Another member's bomb: the sender himself is not told that he received one.
            WithGuild(game);
            game.EditAccount(user => user.GuildHasReceivedGift = true);
            OpenGuild(game);
            game.Click("ReceiveKarmaBombButton");
            // Half a second catches the gift being received before it is over.
            game.Advance(500);
        }),
        new("mp-road-create-guild", CareerStage.MidSeason, game =>
        {
            InFranchise(game);
            game.Open<MpRoadCreateGuildScreen>();
            // The name is long on purpose for the field, and nothing is submitted.
            game.Type("NameField", "The Night Owls of the Plains");
        }),
        new("mp-road-edit-guild", CareerStage.MidSeason, game =>
        {
            WithGuild(game);
            // The same screen serves to create and to edit. Here the guild made by WithGuild is
            // what sets it apart from the entry above.
            game.Open<MpRoadCreateGuildScreen>();
            game.Advance(100);
        }),
    ];

    /// <summary>
    /// Going online comes first because joining needs a session id, and the account is edited once
    /// the join has been awaited. Returns the driver it was given.
    /// </summary>
    private static GameDriver InFranchise(GameDriver game)
    {
        game.GoOnline();
        game.Await(VantrelApiHelper.JoinFranchise(PlayfabService.Instance.GetSessionId(), Franchise));
        game.EditAccount(user => (user.Karma, user.RoadTripTiers) = (340, 2));
        return game;
    }

    /// <summary>The player's own open guild, which a house coach has joined.</summary>
    private static GameDriver WithGuild(GameDriver game)
    {
        // A franchise is joined before the guild is created.
        InFranchise(game);
        var session = PlayfabService.Instance.GetSessionId();
        var logo = DataContainer.Instance.getTeamData().listTeamNames[5].logo;
        game.Await(VantrelApiHelper.CreateGuild(session, "Night Owls", logo, true));
        // Moves the clock by the wait set in the server's rules, after which a house coach joins
        // the open guild.
        game.Jump(TimeSpan.FromMilliseconds(Tuning.HouseCoachWaitMs));
        // Fetched only after the jump, so that the stored guild includes the new member. A null
        // answer is not expected here or for the road trip.
        PellamService.Instance.SavePlayerGuild(game.Await(VantrelApiHelper.GetGuildInfo(session))!);
        PellamService.Instance.SaveRoadTripInfo(game.Await(VantrelApiHelper.GetRoadTripInfo(session))!);
        // Comes last, so that the account in the game matches what the server now holds.
        game.ReloadAccount();
        return game;
    }

    /// <summary>
    /// The account and guild must be ready before this call, as the screen is opened here and only
    /// settled afterwards.
    /// </summary>
    private static MpRoadTripScreen OpenRoad(GameDriver game)
    {
        var screen = game.Open<MpRoadTripScreen>();
        game.Settle();
        return screen;
    }

    /// <summary>
    /// Needs a guild, so callers go through WithGuild first. The screen is returned for the kick
    /// picture, which reads its guild.
    /// </summary>
    private static MpRoadGuildScreen OpenGuild(GameDriver game)
    {
        var screen = game.Open<MpRoadGuildScreen>();
        game.Settle();
        return screen;
    }
}

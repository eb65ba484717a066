/*
 * Picks a player's next action by a weighted draw and carries out the ones that concern the
 * account, the leaderboards and the back-end service. Act draws from the menu; some entries, such
 * as LookAround and RunBackendErrand, draw again among several requests. The requests here go
 * through Book, which times them under their endpoint's name and turns replies and failures into
 * an Outcome. UseInventory also checks the server, and reports to Faults an item that could be
 * consumed twice.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>What a player does next, drawn at random, and the errands of the account and the back-end service.</summary>
public sealed partial class LoadPlayer
{
    private static readonly string[] Notices = ["tournament", "tower"];
    private static readonly string[] Boards =
    [
        "world", "mostWins", "pitcherScore", "batterScore", "mostHomeruns", "mostRunsScored", "liveEventPoints",
        "orbellicContest", "towerPoints", "ultimateTeamPoints", "roadTripPoints", "noSuchBoard",
    ];
    private static readonly string[] Statistics = ["mp_wins", "mp_homeruns", "career_seasons"];

    /// <summary>
    /// Built on the first Act, because a field initializer cannot refer to the instance methods
    /// that the entries hold.
    /// </summary>
    private (int Weight, Func<Task<Outcome>> Act)[]? menu;

    private Task<Outcome> Act()
    {
        // A weight is a share of the total, now 42, so PlayRanked comes up in 6 of 42 draws.
        // Changing one entry shifts the odds of the others.
        menu ??=
        [
            (6, PlayRanked), (2, PlayFriendly), (3, PlayTournament), (3, PlayTower), (3, PlaySaga), (1, BuyInSagaShop),
            (3, PlayRoad), (3, PlayLiveEvent), (3, PlayUltimate), (5, ActInGuild), (3, ActInBallpark), (1, JoinFranchise),
            (1, LeaveFranchise), (2, LookAround), (2, RunBackendErrand), (1, UseInventory),
        ];
        var draw = Roll(menu.Sum(entry => entry.Weight));
        // Walks the entries, taking each weight off the draw until the rest falls inside one. A
        // draw of 7 is not below 6, leaves 1, and 1 is below 2, so PlayFriendly is chosen.
        foreach (var (weight, act) in menu)
        {
            if (draw < weight)
                return act();

            draw -= weight;
        }

        throw new InvalidOperationException("The menu's weights do not add up.");
    }

    /// <summary>
    /// The last arm takes whatever the numbered ones leave, so a new arm needs a larger Roll too,
    /// or it takes its share from LookAtOwnAccount.
    /// </summary>
    private async Task<Outcome> LookAround() => Roll(6) switch
    {
        0 => (await Book.Send("users/leaderboards", () => VantrelApiHelper.GetLeaderboardData(Ticket, Pick(Boards)))).Outcome,
        1 => (await Book.Send("users/leaderboards/world", () => VantrelApiHelper.GetWorldRankingLeaderboard(Ticket))).Outcome,
        2 => (await Book.Send("users/notified", () => VantrelApiHelper.OnUserNotified(Ticket, Pick(Notices)))).Outcome,
        3 => (await Book.Send("tournament/active", () => VantrelApiHelper.GetTournamentInfo(Ticket))).Outcome,
        4 => (await Book.Send("newsletter", () =>
            VantrelApiHelper.RegisterToNewsletter(Ticket, $"{Tag.ToLowerInvariant()}@example.com", Tag, "Coach " + Tag))).Outcome,
        _ => await LookAtOwnAccount(),
    };

    private async Task<Outcome> LookAtOwnAccount()
    {
        var account = await Book.Send("users/me", () => VantrelApiHelper.GetUserAccount(Ticket));
        // Reply is null when the request was refused or its outcome is unknown, so See gets
        // figures only from an account that was really read.
        if (account.Reply is { } user)
            See(user.sagaProgression, user.sagaStars);

        return account.Outcome;
    }

    private async Task<Outcome> RunBackendErrand() => Roll(7) switch
    {
        0 => await Book.SendWithoutReply("backend/player/statistics", () =>
            backend.UpdateStatistics(new() { [Pick(Statistics)] = Roll(500) })),
        1 => (await Book.Ask("backend/leaderboard", () => backend.GetLeaderboardAroundPlayer(Pick(Statistics), 10))).Outcome,
        2 => await Book.SendWithoutReply("backend/player/data/update", () =>
            backend.UpdateUserData(new() { ["LOGGED_USER"] = Tag, ["coach"] = $"<i>{Tag}</i>" })),
        3 => (await Book.Ask("backend/player/data", () => backend.GetUserData())).Outcome,
        4 => (await Book.Ask("backend/title/data", () => backend.GetTitleData())).Outcome,
        5 => (await Book.Ask("backend/title/news", () => backend.GetTitleNews(Tuning.NewsCount))).Outcome,
        _ => (await Book.Ask("backend/catalog", () => backend.GetCatalogItems(Catalogues.SagaCatalog))).Outcome,
    };

    /// <summary>Consumes what the inventory holds, and tries each item a second time, which must be refused.</summary>
    private async Task<Outcome> UseInventory()
    {
        var inventory = await Book.Ask("backend/inventory", () => backend.GetInventory());
        // A refused or broken listing has no reply and counts as an empty inventory.
        foreach (var item in inventory.Reply ?? [])
        {
            for (var attempt = 0; attempt < 2; attempt++)
            {
                var used = await Book.SendWithoutReply("backend/inventory/consume", () => backend.ConsumeItem(item.ItemInstanceId, 1));
                // Add runs only after a success and returns false for an id that is already noted,
                // so a second success on one item is a fault. An attempt with an unknown outcome
                // notes nothing, and a success after it raises no fault.
                if (used == Outcome.Done && !Consumed.Add(item.ItemInstanceId))
                    Faults.Add($"{Tag} consumed {item.ItemId} twice");
            }
        }

        // The outcome is that of the listing; refused consumptions, which the second attempts
        // should bring, do not change it.
        return inventory.Outcome;
    }
}

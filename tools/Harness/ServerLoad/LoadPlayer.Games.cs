/*
 * Sends one player's contest requests through the shared latency book and tallies them by outcome,
 * so that refused and unanswered games stay apart from confirmed ones. A play method first makes
 * any request its contest calls for, such as joining or reading the account, then asks for the
 * game and returns that outcome, where Unknown makes Play pause. Saga replies also pass through
 * See, which holds the highest values seen and adds to Faults when one drops. After a run,
 * ServerLoadRun gives the crowd of players to StoreAudit along with the store.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>The contest games, each counted by what its reply says.</summary>
public sealed partial class LoadPlayer
{
    public async Task<Outcome> PlayRanked()
    {
        var game = await Book.Send("game/play/ranked", () => VantrelApiHelper.PlayRankedGame(Ticket));
        Counts[Count.RankedGames].Count(game.Outcome);
        // A confirmed loss is left out, but a game without a confirmed reply is tallied under its
        // own outcome, because an Unknown one may have been won. So a Done loss adds to
        // RankedGames alone, and an Unknown game adds to both tallies as Unknown.
        if (game.Outcome != Outcome.Done || game.Reply!.IsPlayerWin())
            Counts[Count.RankedWins].Count(game.Outcome);

        return game.Outcome;
    }

    private async Task<Outcome> PlayFriendly()
    {
        var others = crowd.Players.Where(other => other.IsSignedUp && other != this).Select(other => other.Tag).ToList();
        // A signed-up rival is picked half the time when there is one, otherwise a practice tag.
        // PracticeTags must not be empty, since Pick indexes into the list.
        var tag = others.Count > 0 && Roll(2) == 0 ? Pick(others) : Pick(crowd.PracticeTags);
        return (await Book.Send("game/play/unranked", () => VantrelApiHelper.PlayFriendlyGame(Ticket, tag))).Outcome;
    }

    private async Task<Outcome> PlayTournament()
    {
        var joined = await Book.Send("tournament/join", () => VantrelApiHelper.JoinTournament(Ticket));
        // Only a lost reply ends the attempt. A refused join still goes on to the game, whose own
        // outcome is then what counts.
        if (joined.Outcome == Outcome.Unknown)
            return Outcome.Unknown;

        var game = await Book.Send("tournament/game", () => VantrelApiHelper.PlayTournamentGame(Ticket));
        Counts[Count.TournamentGames].Count(game.Outcome);
        Counts[Count.TournamentPoints].Count(game.Outcome, game.Reply?.EarnedPoints ?? 0);
        return game.Outcome;
    }

    private async Task<Outcome> PlayTower()
    {
        var tower = await Book.Send("game/tower", () => VantrelApiHelper.GetTowerData(Ticket));
        var account = await Book.Send("users/me", () => VantrelApiHelper.GetUserAccount(Ticket));
        // A pending choice is settled instead of playing, so the tower game waits for a later
        // call. This comes before the Unknown check below, so a readable account is enough to
        // choose even if the tower request got no reply.
        if (account.Reply is { hasTowerChoiceToMake: true })
        {
            var option = Roll(Tuning.TowerBonusPrices.Count);
            var bonus = await Book.Send("game/tower/bonus", () => VantrelApiHelper.PickTowerBonus(Ticket, option));
            Counts[Count.TowerEnergyBonus].Count(bonus.Outcome, bonus.Reply?.EnergyBonus ?? 0);
            return bonus.Outcome;
        }

        if (tower.Outcome == Outcome.Unknown || account.Outcome == Outcome.Unknown)
            return Outcome.Unknown;

        var game = await Book.Send("game/tower/play", () => VantrelApiHelper.PlayTowerGame(Ticket));
        Counts[Count.TowerGames].Count(game.Outcome);
        if (game.Outcome != Outcome.Done || game.Reply!.IsPlayerWin())
            Counts[Count.TowerWins].Count(game.Outcome);

        return game.Outcome;
    }

    private async Task<Outcome> PlaySaga()
    {
        var account = await Book.Send("users/me", () => VantrelApiHelper.GetUserAccount(Ticket));
        if (account.Reply is not { } user)
            return account.Outcome;

        See(user.sagaProgression, user.sagaStars);
        if (user.sagaLastMap < 0)
        {
            // Integer division gives the whole maps passed, and the 2 lets the roll reach one map
            // beyond the next. Progression 0 gives Roll(2), map 0 or 1; progression equal to
            // LevelsPerMap gives Roll(3), map 0 to 2. Registering ends this call, and a level is
            // played once the account shows a map.
            var mapId = Roll(Math.Max(1, user.sagaProgression / MpSagaMap.LevelsPerMap + 2));
            await Book.Send("game/saga", () => VantrelApiHelper.GetSagaDetails(Ticket, mapId));
            return (await Book.Send("game/saga/register", () => VantrelApiHelper.RegisterToSaga(Ticket, mapId))).Outcome;
        }

        var game = await Book.Send("game/saga/play", () => VantrelApiHelper.PlaySagaLevel(Ticket, user.sagaLastMap, user.sagaLastLevel));
        Counts[Count.SagaGames].Count(game.Outcome);
        if (game.Reply is { } played)
            See(played.sagaProgression, played.sagaStars);

        return game.Outcome;
    }

    private async Task<Outcome> BuyInSagaShop()
    {
        var item = Pick(Catalogues.SagaShop);
        var bought = await Book.Send("game/saga/shop", () => VantrelApiHelper.BuySagaItem(Ticket, item.ItemId));
        // The energy comes from the catalogue item, not from the reply, so an Unknown purchase
        // still carries the amount it may have added. Items of another class count as 0.
        var energy = item.ItemClass == Catalogues.EnergyClass ? JsonConverter.FromJson<PlayfabItem>(item.CustomData ?? "{}").points : 0;
        Counts[Count.SagaEnergyBought].Count(bought.Outcome, energy);
        return bought.Outcome;
    }

    private async Task<Outcome> PlayRoad()
    {
        await Book.Send("road/active", () => VantrelApiHelper.GetRoadTripInfo(Ticket));
        var game = await Book.Send("road/game", () => VantrelApiHelper.PlayRoadTripGame(Ticket));
        Counts[Count.RoadGames].Count(game.Outcome);
        return game.Outcome;
    }

    private async Task<Outcome> PlayLiveEvent()
    {
        var game = await Book.Send("liveEvent/game", () => VantrelApiHelper.PlayLiveEventGame(Ticket));
        Counts[Count.LiveGames].Count(game.Outcome);
        Counts[Count.LivePoints].Count(game.Outcome, game.Reply?.EarnedPoints ?? 0);
        return game.Outcome;
    }

    private async Task<Outcome> PlayUltimate()
    {
        await Book.Send("ultimate", () => VantrelApiHelper.GetUltimateTeam(Ticket));
        var game = await Book.Send("ultimate/play", () => VantrelApiHelper.PlayUltimateTeamGame(Ticket));
        var damage = game.Reply?.UltimateTeamPointsEarned ?? 0;
        Counts[Count.UltimateGames].Count(game.Outcome);
        Counts[Count.UltimatePoints].Count(game.Outcome, damage);
        // The crowd's total is shared by players running on parallel tasks, so it needs the lock;
        // Counts belongs to this player, who awaits one request before the next.
        lock (crowd.UltimateDamage)
            crowd.UltimateDamage.Count(game.Outcome, damage);

        return game.Outcome;
    }

    /// <summary>Notes saga progress that a reply showed, which the store must never fall below.</summary>
    private void See(int sagaProgression, string? stars)
    {
        // A drop is recorded, not thrown, so play goes on. With 12 seen and 10 replied, a fault is
        // added and the mark stays at 12, so the next reply of 10 adds another.
        if (sagaProgression < SagaProgressionSeen)
            Faults.Add($"{Tag}'s saga progression fell from {SagaProgressionSeen} to {sagaProgression}");

        SagaProgressionSeen = Math.Max(SagaProgressionSeen, sagaProgression);
        // Only levels present in the reply are compared; one that is missing from it raises no
        // fault here.
        foreach (var (level, count) in SagaStars.Read(stars))
        {
            if (count < SagaStarsSeen.GetValueOrDefault(level))
                Faults.Add($"{Tag}'s stars of saga level {level} fell from {SagaStarsSeen[level]} to {count}");

            SagaStarsSeen[level] = Math.Max(count, SagaStarsSeen.GetValueOrDefault(level));
        }
    }
}

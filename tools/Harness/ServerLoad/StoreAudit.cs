/*
 * Compares a store image with the tallies that the load players kept, and returns each mismatch as
 * a line of text. Check is the full audit: it starts with CheckStanding, which needs only the
 * store, then matches each signed-up player to an account by tag, and last holds the crowd's total
 * damage against the ultimate team's health. One list of faults passes from method to method and
 * is only appended to, so one broken rule does not hide the next. Requests of unknown outcome
 * widen the accepted range instead of counting as faults.
 */
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Holds the store that a run left against what its players were told: nothing below zero, every guild whole, and each
/// carried-out game charged once and counted once (a request of unknown outcome may or may not be in the store).
/// </summary>
public static class StoreAudit
{
    /// <returns>The faults found; none for a sound store.</returns>
    public static List<string> Check(StoreImage store, LoadCrowd crowd, TimeSpan runLength)
    {
        var faults = CheckStanding(store);
        // Tags are the key between player and account, so they must be unique: ToDictionary throws
        // on a second equal key, and accounts without a tag share the key "".
        var accounts = store.Accounts.ToDictionary(account => account.User.gamerTag ?? "", StringComparer.Ordinal);
        foreach (var player in crowd.Players.Where(player => player.IsSignedUp))
        {
            // Faults the player noted during the run are kept even when his account is missing.
            faults.AddRange(player.Faults);
            if (accounts.TryGetValue(player.Tag, out var account))
                CheckPlayer(player, account, store, crowd, runLength, faults);
            else
                faults.Add($"{player.Tag} signed up but has no account");
        }

        CheckUltimateDamage(store, crowd, faults);
        return faults;
    }

    /// <summary>What holds of any store, whoever played: nothing below zero and every guild whole.</summary>
    public static List<string> CheckStanding(StoreImage store)
    {
        var faults = new List<string>();
        foreach (var account in store.Accounts)
            CheckNothingBelowZero(account, faults);

        foreach (var park in store.Parks.Where(park => park.Gold < 0))
            faults.Add($"the park of {park.GamerTag} holds {park.Gold} gold");

        foreach (var team in store.UltimateTeams.Where(team => team.RemainingHealth < 0))
            faults.Add($"the ultimate team of week {team.PeriodIndex} has {team.RemainingHealth} health");

        CheckGuilds(store, faults);
        return faults;
    }

    private static void CheckNothingBelowZero(AccountState account, List<string> faults)
    {
        var user = account.User;
        var figures = Enum.GetValues<EnergyPool>().Select(pool => ($"{pool} energy", Energy.Get(account, pool)))
            .Append(("saga money", user.SagaMoney)).Append(("tower money", user.towerMoney)).Append(("karma", user.Karma));
        foreach (var (name, value) in figures.Where(figure => figure.Item2 < 0))
            faults.Add($"{user.gamerTag} has {value} {name}");
    }

    private static void CheckGuilds(StoreImage store, List<string> faults)
    {
        // Guild members are looked up by identity id, not by tag as in Check.
        var byId = store.Accounts.ToDictionary(account => account.IdentityId);
        foreach (var guild in store.Guilds)
        {
            if (guild.Members.Count is < 1 or > MpGuild.MAX_MEMBERS_COUNT)
                faults.Add($"guild {guild.GuildId} has {guild.Members.Count} members");

            // All is true for an empty list, so a guild without members is reported here as well
            // as for its size.
            if (guild.Members.All(member => member.Id != guild.AdminId))
                faults.Add($"guild {guild.GuildId}'s admin is not among its members");

            if (guild.Members.DistinctBy(member => member.Id).Count() != guild.Members.Count)
                faults.Add($"guild {guild.GuildId} lists a member twice");

            foreach (var member in guild.Members)
            {
                if (!byId.TryGetValue(member.Id, out var account))
                    faults.Add($"guild {guild.GuildId} lists {member.Tag}, who has no account");
                else if (account.User.franchiseId != guild.FranchiseId || account.User.GuildId != guild.GuildId)
                    faults.Add($"{member.Tag} is listed by guild {guild.GuildId} but plays for {account.User.franchiseId} in {account.User.GuildId}");
            }
        }

        // The reverse direction: the loop above starts from the guilds, so an account that names a
        // missing guild would show up only here.
        var guildIds = store.Guilds.Select(guild => guild.GuildId).ToHashSet(StringComparer.Ordinal);
        foreach (var account in store.Accounts.Where(account => !string.IsNullOrEmpty(account.User.GuildId)))
        {
            if (!guildIds.Contains(account.User.GuildId!))
                faults.Add($"{account.User.gamerTag} belongs to guild {account.User.GuildId}, which does not exist");
        }
    }

    private static void CheckPlayer(
        LoadPlayer player, AccountState account, StoreImage store, LoadCrowd crowd, TimeSpan runLength, List<string> faults)
    {
        var user = account.User;
        void Require(bool holds, string what)
        {
            if (!holds)
                faults.Add($"{player.Tag}: {what}");
        }

        Tally Of(Count count) => player.Counts[count];
        // A certain sum must match exactly; an uncertain one can only be checked for not being
        // negative, as the amount of an unknown request is not in the tally.
        bool SumHolds(Count count, long stored) => Of(count).IsSumUncertain ? stored >= 0 : stored == Of(count).Sum;

        // With 5 games done and 1 unknown, 5 or 6 stored games pass; 4 means a lost game and 7 one
        // counted twice.
        Require(Of(Count.RankedGames).Holds(user.MpTotalGamesPlayed), $"{user.MpTotalGamesPlayed} ranked games stored, {Of(Count.RankedGames)}");
        Require(Of(Count.RankedWins).Holds(user.Wins), $"{user.Wins} ranked wins stored, {Of(Count.RankedWins)}");
        // Both sides come from the same stored account, so unknown outcomes give no leeway here.
        Require(user.Wins + user.Loses == user.MpTotalGamesPlayed, "ranked wins and losses do not add up to the games");
        Require(Of(Count.TowerWins).Holds(user.towerLevel), $"tower floor {user.towerLevel}, wins {Of(Count.TowerWins)}");
        Require(SumHolds(Count.TournamentPoints, user.tournamentPoints), $"{user.tournamentPoints} tournament points, {Of(Count.TournamentPoints)}");
        Require(SumHolds(Count.LivePoints, user.LiveEventPoints), $"{user.LiveEventPoints} live-event points, {Of(Count.LivePoints)}");
        Require(SumHolds(Count.UltimatePoints, user.UltimateTeamPoints), $"{user.UltimateTeamPoints} ultimate points, {Of(Count.UltimatePoints)}");

        // Seen progress is a lower bound, since the store may be ahead of the last answer the
        // player got.
        Require(user.sagaProgression >= player.SagaProgressionSeen, $"saga progression {user.sagaProgression} below {player.SagaProgressionSeen} seen");
        var stars = SagaStars.Read(user.sagaStars);
        foreach (var (level, seen) in player.SagaStarsSeen)
            Require(stars.GetValueOrDefault(level) >= seen, $"saga level {level} has fewer stars than the {seen} seen");

        var held = store.Inventory.Where(item => item.IdentityId == account.IdentityId).Select(item => item.InstanceId).ToHashSet();
        Require(!player.Consumed.Overlaps(held), "a consumed item is still in the inventory");

        // A pool refills only after a full refill period; a run shorter than that sees every point that was spent.
        if (runLength.TotalMilliseconds >= Enum.GetValues<EnergyPool>().Min(pool => Tuning.Energy(pool).RefillMs))
            return;

        // Compares the energy missing from a pool with the games played, at one point a game. It
        // takes the pool to have started at its cap, and relies on the return above to rule out
        // refills.
        void RequireCharged(EnergyPool pool, Count games, long given)
        {
            // With a cap of 10, 3 points given and 6 left, 7 were spent, so 7 must lie between the
            // games done and those done plus unknown.
            var spent = Tuning.Energy(pool).Cap + given - Energy.Get(account, pool);
            Require(Of(games).Holds(spent), $"{spent} {pool} energy spent, games {Of(games)}");
        }

        RequireCharged(EnergyPool.Ranked, Count.RankedGames, 0);
        RequireCharged(EnergyPool.Tournament, Count.TournamentGames, 0);
        RequireCharged(EnergyPool.Ultimate, Count.UltimateGames, 0);
        // The points given enter the calculation as an exact number, so the check is skipped when
        // that sum is uncertain.
        if (!Of(Count.TowerEnergyBonus).IsSumUncertain)
            RequireCharged(EnergyPool.Tower, Count.TowerGames, Of(Count.TowerEnergyBonus).Sum);

        if (!Of(Count.SagaEnergyBought).IsSumUncertain)
            RequireCharged(EnergyPool.Saga, Count.SagaGames, Of(Count.SagaEnergyBought).Sum);

        // The time is taken when the audit runs, not when the run ended, so a late audit skips
        // this check once an attack has been recorded.
        if (player.FirstAttackAt is null || DateTime.UtcNow - player.FirstAttackAt < TimeSpan.FromMilliseconds(Tuning.ParkAttackDelayMs / 2))
            RequireCharged(EnergyPool.Live, Count.LiveGames, 0);

        // Road energy also comes from the karma bombs of guild mates, which the player does not see.
        var road = Of(Count.RoadGames);
        // Gifts lower this figure, and it turns negative when they lift the pool above its cap.
        var spentWithoutGifts = Tuning.Energy(EnergyPool.Road).Cap - Energy.Get(account, EnergyPool.Road);
        var mostGifts = Tuning.KarmaBombEnergy * (crowd.KarmaBombs.Done + crowd.KarmaBombs.Unknown);
        // Bombs of the whole crowd bound the gifts from above. With 5 games done, none unknown and
        // 2 points missing, gifts must explain 3 points: the check passes if mostGifts is at least
        // 3.
        Require(spentWithoutGifts <= road.Done + road.Unknown && spentWithoutGifts + mostGifts >= road.Done,
            $"road energy {Energy.Get(account, EnergyPool.Road)} after games {road}");
    }

    private static void CheckUltimateDamage(StoreImage store, LoadCrowd crowd, List<string> faults)
    {
        // Damage is tallied for the crowd as a whole, so it can be compared only when the store
        // holds exactly one team.
        if (store.UltimateTeams is not [var team])
            return;

        var taken = team.TotalHealth - team.RemainingHealth;
        var damage = crowd.UltimateDamage;
        // The last hit may exceed the health that was left: 1000 health lost against 1040 damage
        // dealt is sound at zero health. Above zero the two must be equal, or, with an uncertain
        // sum, the loss must be at least the known damage.
        var holds = team.RemainingHealth == 0 ? taken <= damage.Sum || damage.IsSumUncertain
            : damage.IsSumUncertain ? taken >= damage.Sum : taken == damage.Sum;
        if (!holds)
            faults.Add($"the ultimate team lost {taken} health, the players took {damage}");
    }
}

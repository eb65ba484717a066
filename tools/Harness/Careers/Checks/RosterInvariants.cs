/*
 * Tests the clubs and players of the running season against the limits a career must keep. Check
 * gathers the signed and unsigned players, passes each club to CheckClub, compares contracts with
 * where a player was found, and then sends each player, the hall of fame included, through
 * CheckPlayer.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class RosterInvariants : Invariants
{
    private const int MinDefenseRating = 10;
    private const int MaxLastTenLength = 20;

    public override void Check()
    {
        var signed = TestCareer.MinorTeam.getListPlayers();
        signed.AddRange(Season.ListTeams.SelectMany(team => team.GetListAllPlayers()));
        // A season without a free agents' team counts as having no unsigned players.
        var unsigned = Season.freeAgentsTeam?.GetListAllPlayers() ?? [];

        Season.ListTeams.ForEach(CheckClub);
        signed.ForEach(player => Require(player.currentContract is not null, "a club's player has a contract", player));
        unsigned.ForEach(player => Require(player.currentContract is null, "a free agent has no contract", player));

        // One set spans the clubs, the minor team, the free agents and the hall of fame, so an id
        // met again in another group fails just as one listed twice in the same group does.
        var ids = new HashSet<string>();
        foreach (var player in signed.Concat(unsigned).Concat(Season.mapHallOfFame.Values.SelectMany(hall => hall)))
        {
            Require(ids.Add(player.id), "a player is in one place only", player);
            CheckPlayer((BaseballPlayer)player);
        }
    }

    private static void CheckClub(BaseballTeam team)
    {
        Require(team.TrainingPoints >= 0, "training points are not negative", team);
        Require(Math.Abs(team.popularity) <= GameConsts.MAX_FANS_POPULARITY, "popularity is within its limits", team);
        // A null value passes, since the pattern matches only a value longer than 20.
        Require(team.l10 is not { Length: > MaxLastTenLength }, "the last ten results are ten at most", team);
        var outOfBounds = ClubBounds.FirstFault(team);
        Require(outOfBounds is null, "a club's figures are within a career's bounds", outOfBounds);
        // Skips the starters at the head of the list, then allows none after them: starter,
        // starter, reliever passes, but starter, reliever, starter fails.
        Require(
            !team.listPitchers.SkipWhile(pitcher => pitcher.IsTrueStarter).Any(pitcher => pitcher.IsTrueStarter),
            "the rotation comes before the bullpen",
            team);

        // The checks above hold all year; a full lineup and a starter are demanded only outside
        // the offseason.
        if (Season.isOffseason)
            return;

        Require(team.listBatters.Count >= BaseballGameConsts.BATTING_LINEUP_COUNT, "a club can fill its lineup", team);
        Require(team.ListStarters.Count > 0, "a club has a starter", team);
    }

    private static void CheckPlayer(BaseballPlayer player)
    {
        Require(player.morale is >= 0 and <= SportsPlayer.MaxMorale, "morale is within its limits", player);
        Require(player.energy is >= 0 and <= SportsPlayer.MaxEnergy, "energy is within its limits", player);
        Require(player.potential is >= 0 and <= SportsPlayer.MaxPotential, "potential is within its limits", player);
        Require(player.IsProdigy || player.DefenseRating >= MinDefenseRating, "a generated defense is at least 10", player);
        Require(Season.IsWomenLeague || player.Gender == SportsPlayer.GENDER_MALE, "a men's league has only men", player);

        // Rounding absorbs floating-point drift: 6.6 % 1 leaves slightly less than 0.6 and rounds
        // to 0.6, while 6.5 leaves 0.5 and fails.
        if (player is BaseballPitcher pitcher)
            Require(Math.Round(pitcher.seasonInningsPlayed % 1, 3) is 0 or 0.3 or 0.6, "innings end in .0, .3 or .6", player);
    }
}

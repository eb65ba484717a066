using Orbellic.Server.Rules;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.House;

/// <summary>The record that a house coach starts with: a club, a franchise, and the ranked history of his league.</summary>
public static class HouseRecords
{
    /// <summary>How far into his league's points each coach starts, out of one league's span.</summary>
    private const int LeagueSpreadStep = 37;

    private const int GamesPerLeague = 60;
    private const int AchievementLevelsPerStrength = 6;

    public static void Fill(AccountState account, BaseballTeam club, HouseCoach coach)
    {
        var user = account.User;
        user.HasTeam = true;
        user.TeamCity = club.city;
        user.TeamName = club.name;
        user.TeamColor = club.color;
        user.TeamLogo = club.logo;
        user.franchiseId = coach.FranchiseId;
        user.achievementLevel = 1 + coach.Strength * AchievementLevelsPerStrength;

        user.pts = coach.Strength * Tuning.PointsPerLeague + coach.Index * LeagueSpreadStep % Tuning.PointsPerLeague;
        user.leagueIndex = RankedPlay.League(user.pts);
        user.divisionIndex = RankedPlay.Division(user.pts);
        user.MpTotalGamesPlayed = GamesPerLeague * (1 + coach.Strength) + coach.Index;
        user.Wins = user.MpTotalGamesPlayed * (4 + coach.Strength) / 10;
        user.Loses = user.MpTotalGamesPlayed - user.Wins;
        user.PlayerLevel = RankedPlay.PlayerLevel(user.MpTotalGamesPlayed);

        account.Bests.BatterScore = 8 + 3 * coach.Strength + coach.Index % 4;
        account.Bests.PitcherScore = 50 + 6 * coach.Strength + coach.Index % 7;
        account.Bests.HomeRuns = 1 + coach.Strength / 2 + coach.Index % 3;
        account.Bests.RunsScored = 6 + 2 * coach.Strength + coach.Index % 5;
    }
}

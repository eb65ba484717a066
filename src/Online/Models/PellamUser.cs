using System.Runtime.Serialization;

namespace Orbellic.Online.Models;

/// <summary>A multiplayer account; also a row of a leaderboard and a member of a guild.</summary>
[Serializable]
public sealed class PellamUser
{
    /// <summary>Null in the reply to a refused sign-in.</summary>
    public string? Id = RandomExtension.GenerateId();

    public string? gamerTag;
    public string? Name;
    public bool HasTeam;
    public string? TeamCity;
    public string? TeamName;
    public string? TeamColor;
    public string? TeamLogo;
    public int Ranking;
    public int TournamentRanking;
    public int pts;
    public int Wins;
    public int Loses;
    public int MpTotalGamesPlayed;
    public int ContestTitles;
    public int TowerTitles;
    public int WorldwideRank = -1;

    public int UltimateTeamEnergy;
    public int UltimateTeamPoints;
    public int UltimateTeamTitles;
    public bool IsUltimateTeamChampion;

    public int energy;

    /// <summary>From 0 (rookie) to 4 (platinum).</summary>
    public int leagueIndex;

    public int divisionIndex;
    public int achievementLevel;

    public int sagaEnergy;
    public int sagaLastMap;
    public int sagaLastLevel;

    /// <summary>The levels passed, over all maps.</summary>
    public int sagaProgression;

    public int seriesWins;
    public int seriesLoses;
    public int SagaMoney;

    /// <summary>A JSON object from global level number to the stars won there.</summary>
    public string? sagaStars;

    public int franchiseId = -1;
    public int tournamentEnergy;
    public int tournamentPoints;
    public int tournamentLastPosition = -1;
    public bool isRegisteredForTournament;
    public bool TournamentHasNotified = true;

    public int towerLevel;
    public int towerEnergy;
    public int towerMoney;
    public bool isTowerChampion;
    public bool hasTowerChoiceToMake;
    public bool TowerHasNotified = true;
    public int towerLastPosition = -1;

    public int RoadTripEnergy;
    public int RoadTripPoints;
    public int RoadTripTiers;

    [JsonAlias("karmaPoints")]
    public int Karma;

    public string? GuildId;
    public bool GuildHasReceivedGift;
    public bool RoadHasBeenSabotaged;
    public string? RoadSabotageAttacker;

    public int LiveEventEnergy;
    public int LiveEventPoints;
    public int LiveEventRank;

    public bool isKing;
    public bool isFranchiseKing;
    public int PlayerLevel = 1;

    // The row's place and value in the leaderboard that returned it.
    public int Rank;
    public int Score;

    /// <summary>Each contest's cap and next refill, as the server worked them out for the owner; none in a leaderboard's row.</summary>
    [OptionalField]
    public List<MpEnergyRefill>? EnergyRefills;

    public string GetTeamName() => MpTeamName.Of(TeamCity, TeamName);

    public double GetWinningPercentage() => Wins + Loses == 0 ? 0 : (double)Wins / (Wins + Loses);
}

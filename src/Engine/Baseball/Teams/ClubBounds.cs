using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Teams;

/// <summary>
/// What a career can make of a club: how many players it holds and the range of each player's figures. A club read from
/// outside the career, such as one a server is sent, is played only within these, since the rules count and sum the
/// figures in whole numbers that a figure far outside them would overflow.
/// </summary>
public static class ClubBounds
{
    /// <summary>A batting order, and room for the bench and the farm's call-ups besides the pitchers.</summary>
    public const int MostPlayers = 60;

    /// <summary>
    /// Far beyond the longest career (some 20,000 plate appearances or 5,000 innings), and small enough that the figures
    /// of every player of a club, and a season's worth more, still add up within a whole number.
    /// </summary>
    public const int MostCareerCount = 10_000_000;

    /// <summary>A legend retires for good at 45; no one plays past this.</summary>
    public const int OldestAge = 100;

    /// <summary>The scale of a defensive rating; a perfect defender is 100.</summary>
    public const int BestRating = 100;

    /// <summary>
    /// A rating at the top of the scale, raised once each by the player's own training, his university's specialty and
    /// the level of a favourite player.
    /// </summary>
    public const int HighestDefense = BestRating + 3 * BaseballPlayer.DefenseTrainingGain;

    /// <summary>Titles, season ratings and offers: a few list entries a season, over any career.</summary>
    public const int MostListed = 1_000;

    /// <summary>Training and a player's potential move these by one or two a season.</summary>
    public const int MostBonus = 200;

    private static readonly Figure<SportsPlayer>[] PlayerFigures =
    [
        new("age", player => player.age, 0, OldestAge),
        new("playerLevel", player => player.playerLevel, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.PLAYER_LEVEL_ALL_STAR),
        new("morale", player => player.morale, 0, SportsPlayer.MaxMorale),
        new("energy", player => player.energy, 0, SportsPlayer.MaxEnergy),
        new("potential", player => player.potential, 0, SportsPlayer.MaxPotential),
        new("TrainingBonus", player => player.TrainingBonus, 0, MostBonus),
        // An all-star selection adds to popularity past its cap, and events take it away without a floor.
        new("popularity", player => player.popularity, -MostCareerCount, MostCareerCount),
        new("InjuryDays", player => player.InjuryDays, 0, MostCareerCount),
        new("seasonsCount", player => player.seasonsCount, 0, MostCareerCount),
        Count<SportsPlayer>("initialGames", player => player.initialGames),
        Count<SportsPlayer>("seasonGames", player => player.seasonGames),
        new("listTitles", player => player.listTitles?.Count ?? 0, 0, MostListed),
        new("listOfferedContract", player => player.listOfferedContract?.Count ?? 0, 0, MostListed),
    ];

    private static readonly Figure<BaseballPlayer>[] BaseballFigures =
    [
        new("hand", player => player.hand, BaseballPlayer.HAND_RIGHT, BaseballPlayer.HAND_LEFT),
        new("DefenseRating", player => player.DefenseRating, 0, HighestDefense),
        new("BonusHits", player => player.BonusHits, -BaseballGameConsts.MAX_BONUS_HITS, BaseballGameConsts.MAX_BONUS_HITS),
        new("PotentialBonus", player => player.PotentialBonus, -MostBonus, MostBonus),
        new("ListSeasonWars", player => player.ListSeasonWars?.Count ?? 0, 0, MostListed),
        Count<BaseballPlayer>("initialRuns", player => player.initialRuns),
        Count<BaseballPlayer>("seasonRuns", player => player.seasonRuns),
        Count<BaseballPlayer>("initialHits", player => player.initialHits),
        Count<BaseballPlayer>("seasonHits", player => player.seasonHits),
        Count<BaseballPlayer>("initialHomeruns", player => player.initialHomeruns),
        Count<BaseballPlayer>("seasonHomeruns", player => player.seasonHomeruns),
        Count<BaseballPlayer>("initialBaseOnBall", player => player.initialBaseOnBall),
        Count<BaseballPlayer>("seasonWalks", player => player.seasonWalks),
        Count<BaseballPlayer>("initialStrikeouts", player => player.initialStrikeouts),
        Count<BaseballPlayer>("seasonStrikeouts", player => player.seasonStrikeouts),
        Count<BaseballPlayer>("SeasonErrors", player => player.SeasonErrors),
    ];

    private static readonly Figure<BaseballBatter>[] BatterFigures =
    [
        Count<BaseballBatter>("initialAtBat", batter => batter.initialAtBat),
        Count<BaseballBatter>("seasonAtBat", batter => batter.seasonAtBat),
        Count<BaseballBatter>("initialDoubleHits", batter => batter.initialDoubleHits),
        Count<BaseballBatter>("seasonDoubleHits", batter => batter.seasonDoubleHits),
        Count<BaseballBatter>("initialTripleHits", batter => batter.initialTripleHits),
        Count<BaseballBatter>("seasonTripleHits", batter => batter.seasonTripleHits),
        Count<BaseballBatter>("initialRbi", batter => batter.initialRbi),
        Count<BaseballBatter>("seasonRbi", batter => batter.seasonRbi),
        Count<BaseballBatter>("initialStealsAttempts", batter => batter.initialStealsAttempts),
        Count<BaseballBatter>("seasonStealsAttempts", batter => batter.seasonStealsAttempts),
        Count<BaseballBatter>("initialSteals", batter => batter.initialSteals),
        Count<BaseballBatter>("seasonSteals", batter => batter.seasonSteals),
        new("lastGameScore", batter => batter.lastGameScore, -MostCareerCount, MostCareerCount),
        new("BaseCareerOps", batter => batter.BaseCareerOps, 0, MostCareerCount),
    ];

    private static readonly Figure<BaseballPitcher>[] PitcherFigures =
    [
        Count<BaseballPitcher>("initialInningsPlayed", pitcher => pitcher.initialInningsPlayed),
        Count<BaseballPitcher>("seasonInningsPlayed", pitcher => pitcher.seasonInningsPlayed),
        Count<BaseballPitcher>("initialWins", pitcher => pitcher.initialWins),
        Count<BaseballPitcher>("seasonWins", pitcher => pitcher.seasonWins),
        Count<BaseballPitcher>("initialLoses", pitcher => pitcher.initialLoses),
        Count<BaseballPitcher>("seasonLoses", pitcher => pitcher.seasonLoses),
        Count<BaseballPitcher>("initialSaves", pitcher => pitcher.initialSaves),
        Count<BaseballPitcher>("seasonSaves", pitcher => pitcher.seasonSaves),
        Count<BaseballPitcher>("initialSavesAttempts", pitcher => pitcher.initialSavesAttempts),
        Count<BaseballPitcher>("seasonSavesAttempts", pitcher => pitcher.seasonSavesAttempts),
        Count<BaseballPitcher>("initialNotEarnedRuns", pitcher => pitcher.initialNotEarnedRuns),
        Count<BaseballPitcher>("seasonNotEarnedRuns", pitcher => pitcher.seasonNotEarnedRuns),
        Count<BaseballPitcher>("seasonQualityStartsCount", pitcher => pitcher.seasonQualityStartsCount),
        Count<BaseballPitcher>("seasonCompleteGames", pitcher => pitcher.seasonCompleteGames),
        Count<BaseballPitcher>("seasonShutouts", pitcher => pitcher.seasonShutouts),
        new("lastGameScore", pitcher => pitcher.lastGameScore, -MostCareerCount, MostCareerCount),
        new("BaseCareerEra", pitcher => pitcher.BaseCareerEra, 0, MostCareerCount),
    ];

    /// <summary>
    /// The first figure of the club's players that no career could have made, named by its list, its place and its field
    /// with the range it must keep to; null when every figure is within its range.
    /// </summary>
    public static string? FirstFault(BaseballTeam club)
    {
        if (club.listBatters.Count + club.listPitchers.Count > MostPlayers)
            return $"A club holds at most {MostPlayers} players.";

        return club.listBatters.Select((batter, index) => FaultOf(batter, $"listBatters[{index}]", BatterFigures))
            .Concat(club.listPitchers.Select((pitcher, index) => FaultOf(pitcher, $"listPitchers[{index}]", PitcherFigures)))
            .FirstOrDefault(fault => fault is not null);
    }

    private static string? FaultOf<T>(T player, string place, Figure<T>[] ownFigures)
        where T : BaseballPlayer =>
        FaultAmong(player, place, PlayerFigures) ?? FaultAmong(player, place, BaseballFigures)
            ?? FaultAmong(player, place, ownFigures);

    private static string? FaultAmong<T>(T player, string place, Figure<T>[] figures) =>
        figures.FirstOrDefault(figure => !figure.Holds(player)) is { } broken
            ? $"{place}.{broken.Name} must be from {broken.Least} to {broken.Most}."
            : null;

    private static Figure<T> Count<T>(string name, Func<T, double> read) => new(name, read, 0, MostCareerCount);

    /// <summary>A NaN is within no range.</summary>
    private sealed record Figure<T>(string Name, Func<T, double> Read, double Least, double Most)
    {
        public bool Holds(T player) => Read(player) is var value && value >= Least && value <= Most;
    }
}

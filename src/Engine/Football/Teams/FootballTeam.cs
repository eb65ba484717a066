using System.Globalization;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;

namespace TarvoEngine20.Football.Teams;

/// <summary>
/// A football club. Its roster order is its depth chart: the first eleven offensive and the first eleven defensive players
/// take the field, and the first offensive player throws the passes.
/// </summary>
[Serializable]
public partial class FootballTeam : SportsTeam
{
    public const int DEFAULT_FIELD_POSITION = 100;
    public const int PLAYERS_PER_SQUAD = 11;
    public const int COACHING_PASSING = 1;
    public const int COACHING_RUNNING = 2;
    public const int COACHING_DEFENSE = 3;

    private const int TeamBuildingMoraleBonus = 5;

    public FootballTeam()
    {
    }

    public FootballTeam(string city, string teamName, string color)
    {
        this.city = city;
        name = teamName;
        this.color = color;
    }

    public FootballStrategyLearner? StrategyLearner = new();

    public List<FootballPlayer> listPlayers = [];
    public int PointsScored;
    public int PointsAllowed;

    public override string teamCompleteName => getTeamCompleteName(startsWithLowerCase: false);

    public override string getTeamCompleteName(bool startsWithLowerCase) => string.Format(
        CultureInfo.InvariantCulture, startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER, city, name);

    public bool isFreeAgentsPool => name == FREE_AGENTS_NAME;

    public List<FootballPlayer> getListPlayers() => listPlayers;

    public void setListPlayers(List<FootballPlayer> list) => listPlayers = list;

    public override SportsPlayer? getPlayerById(string id) => listPlayers.Find(player => player.id == id);

    public FootballPlayer? getFootballPlayerById(string id) => listPlayers.Find(player => player.id == id);

    public override SportsPlayer? getPlayerByName(string playerName) =>
        listPlayers.Find(player => string.Equals(player.name, playerName, StringComparison.OrdinalIgnoreCase));

    /// <summary>A football club has no single best player; nothing in this sport asks for one.</summary>
    public override SportsPlayer? getBestPlayer() =>
        throw new NotSupportedException("A football club names no best player.");

    public override void removePlayerById(string playerId) => listPlayers.RemoveAll(player => player.id == playerId);

    public void releasePlayer(FootballPlayer player) => removePlayerById(player.id);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.ToHashSet(ReferenceEqualityComparer.Instance);
        listPlayers.RemoveAll(leaving.Contains);
    }

    /// <summary>Puts a player at the end of the depth chart, in a number nobody wears when one is free.</summary>
    /// <param name="reorganizePitchingStaff">Not used in football.</param>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff = false)
    {
        var player = (FootballPlayer)newPlayer;

        // In the pool a player still belongs to his former club, whose hall of fame may call him.
        if (!isFreeAgentsPool)
            player.lastTeamId = id;

        if (DrawFreeJerseyNumber(listPlayers) is { } number)
            player.JerseyNumber = number;

        listPlayers.Add(player);
    }

    public List<FootballPlayer> getListPlayersOnOffense(bool onField) => Unit(player => player.isOffensive(), onField);

    public List<FootballPlayer> getListPlayersOnDefense(bool onField) => Unit(player => player.isDefensive(), onField);

    public List<FootballPlayer> getListPlayersOnSpecialTeam() => listPlayers.FindAll(player => player.isInSpecialTeam());

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    /// <summary>Hands a game's card results to the learner.</summary>
    public void UpdateTeamStrategy(IReadOnlyList<FootballStrategyContext> gameResults)
    {
        StrategyLearner ??= new FootballStrategyLearner();
        StrategyLearner.OnGameFinished(gameResults);
    }

    public void ApplyCoachingTeamBuildingBonus()
    {
        if (coachingStyle != COACHING_TEAM_BUILDING)
            return;

        foreach (var player in listPlayers)
            player.addOrRemoveMorale(TeamBuildingMoraleBonus);
    }

    /// <summary>The unit in roster order; on the field, its first eleven. Asked twice a play, so the eleven are taken as found.</summary>
    private List<FootballPlayer> Unit(Predicate<FootballPlayer> isInUnit, bool onField)
    {
        if (!onField)
            return listPlayers.FindAll(isInUnit);

        var unit = new List<FootballPlayer>(PLAYERS_PER_SQUAD);
        foreach (var player in listPlayers)
        {
            if (!isInUnit(player))
                continue;

            unit.Add(player);
            if (unit.Count == PLAYERS_PER_SQUAD)
                break;
        }

        return unit;
    }
}

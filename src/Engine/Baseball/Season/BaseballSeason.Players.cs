using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Season;

// Finding, training and retiring the league's players.
public partial class BaseballSeason
{
    private const int HallOfFameAllStarGames = 7;
    private const int HallOfFameMvpTitles = 2;

    public BaseballTeam? GetBatterTeamById(string? playerId) => ListTeams.Find(team => team.getBatterById(playerId) is not null);

    public BaseballTeam? GetPitcherTeamById(string? playerId) => ListTeams.Find(team => team.getPitcherById(playerId) is not null);

    /// <summary>The league club that holds the player; none for a free agent.</summary>
    public BaseballTeam? GetPlayerTeamById(string? playerId) => GetBatterTeamById(playerId) ?? GetPitcherTeamById(playerId);

    /// <summary>Every other club answers the user's training with one of its own, whether or not it has the points.</summary>
    public override void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        base.TrainPlayer(selectedPlayer, selectedTeam);

        foreach (var team in ListTeams.Where(team => team.id != selectedTeam.id))
        {
            var trainee = team.listBatters
                .Where(batter => batter.TrainingBonus < GameConsts.TRAINING_MAX_LEVEL)
                .MaxBy(batter => batter.getPlayerRating());
            if (trainee is not null)
                base.TrainPlayer(trainee, team);
        }
    }

    /// <summary>A club with games to play must keep enough players; the off-season ends by topping it up.</summary>
    public RosterRefusal CheckCanRetire(BaseballTeam team, BaseballPlayer player) =>
        isOffseason ? RosterRefusal.None : team.CheckCanSpare(player);

    /// <summary>The user's release of a player. When it is refused, nothing has changed.</summary>
    public RosterRefusal retirePlayer(BaseballTeam team, BaseballPlayer player, IPostmanEngine postmanEngine)
    {
        var refusal = CheckCanRetire(team, player);
        if (refusal != RosterRefusal.None)
            return refusal;

        if (IsPlayerWorthyOfTheHall(player))
            addPlayerToHallOfFame(team, player, postmanEngine, sendMessage: true);

        team.releasePlayer(player);
        return RosterRefusal.None;
    }

    public override bool IsPlayerWorthyOfTheHall<T>(T player)
    {
        if (!player.IsAllStar())
            return false;

        var (allStarTitle, mvpTitle) = player is BaseballPitcher
            ? (BaseballPitcher.PITCHER_TITLE_ALL_STAR, BaseballPitcher.PITCHER_TITLE_MVP)
            : (BaseballBatter.BATTER_TITLE_ALL_STAR, BaseballBatter.BATTER_TITLE_MVP);

        return player.listTitles.Count(title => title == allStarTitle) >= HallOfFameAllStarGames
            || player.listTitles.Count(title => title == mvpTitle) >= HallOfFameMvpTitles
            || player.IsLegendary()
            || player.getPlayerRating() >= GameConsts.HOF_RATING_THRESHOLD
            || player is BaseballPitcher { isStarter: true, CareerVorp: > GameConsts.HOF_VORP_THRESHOLD };
    }
}

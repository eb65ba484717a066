using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Goals;

namespace Orbellic.Harness.Screens;

/// <summary>Short ways to a player's screens.</summary>
public static class PlayerScenes
{
    public static PlayerDetailsScreen OpenPlayer(this GameDriver game, BaseballPlayer player)
    {
        var team = game.Season.GetPlayerTeamById(player.id);
        return game.Open<PlayerDetailsScreen>(new PlayerDetailsArgs(team?.id ?? "", player.id, IsFreeAgents: team is null));
    }

    /// <summary>Clicks an entry of the open player's corner menu.</summary>
    public static void ChooseAction(this GameDriver game, string entry)
    {
        game.Click("MenuButton");
        game.Click(entry);
    }

    /// <summary>Makes the club's first batter a fully trained all-star, as a favourite has to be.</summary>
    public static BaseballBatter MakeStar(this GameDriver game)
    {
        var star = game.Team.listBatters[0];
        star.playerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        star.TrainingBonus = GameConsts.TRAINING_MAX_LEVEL;
        star.uniqueId = null;
        return star;
    }

    public static void FinishGoal(BaseballPlayer favorite)
    {
        var goals = PlayerGoalsEngine.GetInstance();
        goals.IncrementGoalCounter(favorite, goals.GetPlayerGoal(favorite)?.Target ?? 0);
    }
}

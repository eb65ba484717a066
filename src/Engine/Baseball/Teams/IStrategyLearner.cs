namespace TarvoEngine20.Baseball.Teams;

/// <summary>Learns from results which way of ordering its batters suits a computer-run club.</summary>
public interface IStrategyLearner
{
    void onGameEnd(bool hasWon);

    int getLineupSortStrategy();

    string getLineupStrategyName();
}

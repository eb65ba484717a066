namespace Orbellic.Online.Models;

/// <summary>A saga game, with what it won and the player's saga state after it.</summary>
public sealed class MpSagaGameScore : MpGameScore
{
    public int Stars;
    public int seriesWins;
    public int seriesLoses;
    public int sagaLastMap;
    public int sagaLastLevel;
    public int sagaProgression;
    public string? sagaStars = "";
    public int MoneyBonus;
    public int TrainingPointsBonus;
}

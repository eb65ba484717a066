namespace TarvoEngine20.Text.Inbox;

// The kinds of mail that each sport words and addresses in its own way.
public abstract partial class BasePostmanEngine
{
    public abstract void sendPositionPlayersOfYearMessage(string articleId);
    public abstract void sendCoachOfTheYearAwardMessage(SportsTeam team);
    public abstract void sendHappyPlayerMessage(SportsTeam team);
    public abstract void sendAngryPlayerMessage(SportsTeam team);
    public abstract void sendObCoverMessage(SportsPlayer player, SportsTeam team);

    protected abstract string GetPositionLetter(SportsPlayer player);
}

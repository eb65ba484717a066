namespace TarvoEngine20.Text.Feed;

public enum MessageTrigger
{
    STRIKEOUT = 0,
    HOMERUN = 1,
    ROOKIE = 2,
    ALL_STAR = 3,
}

/// <summary>A live line, with the play and the kind of player that it is written for.</summary>
public class BaseballInGameMessage
{
    public List<MessageTrigger> ListTriggers = [];
    public string Content = "";
}

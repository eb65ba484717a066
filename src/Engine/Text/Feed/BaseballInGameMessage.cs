namespace TarvoEngine20.Text.Feed;

/// <summary>A live line, with the play and the kind of player that it is written for.</summary>
public class BaseballInGameMessage
{
    public List<MessageTrigger> ListTriggers = [];
    public string Content = "";
}

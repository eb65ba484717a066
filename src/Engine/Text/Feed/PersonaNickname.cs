namespace TarvoEngine20.Text.Feed;

public class PersonaNickname
{
    public string name = "";

    /// <summary>How the player came by it; may be empty.</summary>
    public string text = "";
}

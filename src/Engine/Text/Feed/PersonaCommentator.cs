namespace TarvoEngine20.Text.Feed;

/// <summary>A commentator, journalist or analyst.</summary>
public class PersonaCommentator
{
    public int id;
    public string name = "";
    public string bio = "";
}

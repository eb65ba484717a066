namespace TarvoEngine20.Text.Feed;

/// <summary>The nicknames that suit one personality.</summary>
public class PersonaNicknameCategory
{
    public const int AnyPersonality = 0;

    /// <summary>A player personality, or <see cref="AnyPersonality"/>.</summary>
    public int id;

    /// <summary>Announces the nicknames that have no story of their own.</summary>
    public string text = "";
    public List<PersonaNickname> listNicknames = [];
}

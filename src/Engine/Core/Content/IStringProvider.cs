namespace TarvoEngine20.Core.Content;

/// <summary>The game's texts, by key.</summary>
public interface IStringProvider
{
    string getString(string res);

    string[] getStringArray(string res);
}

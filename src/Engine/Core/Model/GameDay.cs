namespace TarvoEngine20.Core.Model;

/// <summary>One day of the schedule. Days are saved one by one, apart from the season.</summary>
[Serializable]
public abstract class GameDay
{
    public string id = RandomExtension.GenerateId();

    /// <summary>Lets the sport drop what a career snapshot should not carry.</summary>
    public abstract void prepareForSave();
}

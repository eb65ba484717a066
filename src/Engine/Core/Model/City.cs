namespace TarvoEngine20.Core.Model;

[Serializable]
public class City
{
    /// <summary>The entry through which the user types a city of his own.</summary>
    public const string CustomName = "Custom";

    public string name = "";
    public string logo = "";
    public string color = "";
    public int conference;

    public City()
    {
    }

    public City(string name, string logo, string color, int conference)
    {
        this.name = name;
        this.logo = logo;
        this.color = color;
        this.conference = conference;
    }

    public bool IsCustom() => name == CustomName;
}

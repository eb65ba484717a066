namespace TarvoEngine20.Core.Model;

[Serializable]
public class TeamName
{
    public string name = "";
    public string logo = "";
    public bool isLocked;

    /// <summary>What unlocking the logo costs, in training points.</summary>
    public int LogoPrice;
}

/*
 * Pairs a colour's name with its code, both unchecked text.
 */
namespace TarvoEngine20.Core.Model;

[Serializable]
public class TeamColor
{
    public string name = "";
    public string code = "";

    public override string ToString() => $"TeamColor [name={name}, code={code}]";
}

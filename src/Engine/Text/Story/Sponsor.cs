/*
 * One entry of NeverendingData.listSponsors; its id stays -1 until one is set.
 */
namespace TarvoEngine20.Text.Story;

public class Sponsor
{
    public int id = -1;
    public string name = "";
    public string description = "";
    public string ceo = "";
}

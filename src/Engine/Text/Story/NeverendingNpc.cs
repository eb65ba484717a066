/*
 * Pairs an id and a name with a list of letters of their own.
 */
namespace TarvoEngine20.Text.Story;

public class NeverendingNpc
{
    public int id = -1;
    public string name = "";
    public List<NeverendingPlotMessage> listMessages = [];
}

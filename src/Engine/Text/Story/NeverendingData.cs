namespace TarvoEngine20.Text.Story;

/// <summary>The letters of the story. A list that the file leaves out is empty.</summary>
public class NeverendingData
{
    public List<NeverendingPlotMessage> listHiddenPlotMessages = [];

    /// <summary>The first entry greets a new rivalry; the others are sent on their chapter's day.</summary>
    public List<NeverendingPlotMessage> listRivalMessages = [];
    public List<NeverendingPlotMessage> listVessikArrivalMessages = [];
    public List<NeverendingPlotMessage> listVessikFirstYearMessages = [];
    public List<NeverendingPlotMessage> listVessikFiredMessages = [];
    public List<NeverendingTauntMessage> listVessikTauntMessages = [];
    public List<Sponsor> listSponsors = [];
    public List<NeverendingNpc> listNpcs = [];
}

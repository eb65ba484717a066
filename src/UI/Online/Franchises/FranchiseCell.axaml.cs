using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Franchises;

/// <summary>A franchise's line of a standing: its logo, its name in its colour, and its place with its points.</summary>
public partial class FranchiseCell : Button
{
    public FranchiseCell() => InitializeComponent();

    /// <summary>The franchise shown, for the owner's click handler.</summary>
    public MpFranchise? Franchise { get; private set; }

    protected override Type StyleKeyOverride => typeof(Button);

    /// <param name="ranking">The place, 1 for the first.</param>
    public void SetFranchise(MpFranchise franchise, int ranking, int points)
    {
        SetFranchise(franchise);
        FranchisePoints.Text = VantrelComponent.GetString("mp_franchise_ranking_formatter",
            Strings.getOrdinalFor(ranking), points);
    }

    /// <summary>A franchise that the standing does not list yet: no place and no points.</summary>
    public void SetFranchise(MpFranchise franchise)
    {
        Franchise = franchise;
        FranchiseLogo.Source = MpCrests.OfFranchise(franchise);
        FranchiseName.Text = franchise.Name;
        FranchiseName.Foreground = Palette.TextOf(ColorUtils.ParseColor(franchise.Color));
        FranchisePoints.Text = "";
    }
}

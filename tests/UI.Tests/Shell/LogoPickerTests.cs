/*
 * Offers a locked crest to a club and records what the picker reports back, with the test class
 * itself as the listener.
 */
using Orbellic.UI.Shell.Logos;

namespace Orbellic.UI.Tests.Shell;

public sealed class LogoPickerTests : ScreenTest, ITeamLogoPickerListener
{
    private const string LockedName = "Pretzels";
    private const int Price = 300;

    private readonly List<string> chosen = [];

    void ITeamLogoPickerListener.onLogoClick(string logo) => chosen.Add(logo);

    [AvaloniaFact]
    public void ALockedCrestIsPaidForOnceAndFreeAfterwards()
    {
        Game.Team.TrainingPoints = 2 * Price;
        // The club starts with 600 points. The first offer costs 300 despite the double click, and
        // the second reports the crest without an unlock, leaving 300.
        OfferLockedCrest(Game.Team.TrainingPoints);
        Game.DoubleClick("UnlockButton");
        OfferLockedCrest(Game.Team.TrainingPoints);

        Assert.Equal(["pretzels", "pretzels"], chosen);
        Assert.Equal(Price, Game.Team.TrainingPoints);
    }

    [AvaloniaTheory]
    [InlineData(Price - 1)]
    [InlineData(Price)]
    public void AClubThatCannotPayGetsNoCrestWhateverItClaims(int claimedPoints)
    {
        // The club really holds 299. A claim of 300 would cover the price, so the purchase must go
        // by the team's own points.
        Game.Team.TrainingPoints = Price - 1;
        OfferLockedCrest(claimedPoints);
        Game.Click("UnlockButton");

        Assert.Empty(chosen);
        Assert.Equal(Price - 1, Game.Team.TrainingPoints);
    }

    private void OfferLockedCrest(int points)
    {
        Game.Top.AddDialog(new TeamLogoPicker()).Show(this, showsLocked: true, points);
        Game.Settle();
        Game.Click(LockedName);
    }
}

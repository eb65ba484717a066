/*
 * Gives the ballpark screens their stadium and its data, both fetched in OnNavigateTo. A screen
 * that overrides it must call the base first, because stadium throws until then.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>A screen about the user's ballpark, which is read afresh each time the screen shows.</summary>
public abstract class StadiumBaseScreen : AbstractPlayerScreen
{
    public Stadium stadium
    {
        get => field ?? throw new InvalidOperationException("The screen has no ballpark.");
        private set;
    }

    /// <summary>
    /// Starts out empty rather than throwing, so it can be read before the screen is shown.
    /// </summary>
    public StadiumData stadiumData { get; private set; } = new();

    protected static StadiumEngine Engine => StadiumEngine.GetInstance();

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        stadium = Engine.RequireStadium(coachTeam);
        stadiumData = Engine.StadiumData;
    }

    public static void SaveListStadiums() => Engine.StadiumContainer.SaveListStadiums();

    protected static void ReportSpending(double price) =>
        DataContainer.Instance.AnalyticsSender.OnStadiumMoneySpent((float)price);
}

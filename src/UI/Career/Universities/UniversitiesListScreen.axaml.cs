/*
 * Lists the universities in two columns, one per league, and opens a university's own screen on a
 * click. Each navigation, coming back included, rebuilds both columns, so friendship raised or
 * names edited on that screen show up here.
 */
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Universities;

/// <summary>The two university leagues, side by side in ranking order.</summary>
[Screen("Clubhouse/UniversitiesList")]
public partial class UniversitiesListScreen : AbstractPlayerScreen
{
    public UniversitiesListScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_UNIVERSITIES_LIST;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnUniversityClick(UniversityData university) =>
        NavigateToScreen("Clubhouse/University", new UniversityArgs(university.Id));

    private void UpdateUi()
    {
        FriendshipPoints.SetAmount(DataContainer.Instance.RequirePlayer().FriendshipPoints);
        FirstLeague.Children.Clear();
        SecondLeague.Children.Clear();
        foreach (var university in UniversityEngine.GetInstance().GetRankedListUniversities())
        {
            var league = university.IsInFirstLeague ? FirstLeague : SecondLeague;
            // The place is counted within the column: the engine's ranked order is kept, and a
            // league's first university finds no children and gets 1.
            league.Children.Add(new UniversityCell(university, place: league.Children.Count + 1, OnUniversityClick));
        }
    }
}

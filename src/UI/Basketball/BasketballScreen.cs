using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.UI.Basketball;

/// <summary>
/// A screen of a running basketball career: its season, the user's club and the game in progress all come from the
/// basketball data, never from the baseball records. Overrides of <see cref="OnNavigateTo"/> call the base first.
/// </summary>
public abstract class BasketballScreen : AbstractScreen
{
    public BasketballSeason season
    {
        get => field ?? throw new InvalidOperationException("The screen has no basketball season.");
        protected set;
    }

    public BasketballTeam coachTeam
    {
        get => field ?? throw new InvalidOperationException("The screen has no club.");
        protected set;
    }

    public static bool HasGameInProgress() => BasketballDataContainer.Instance.GetCurrentGame() is not null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
            return;

        season = BasketballDataContainer.Instance.RequireSeason();
        coachTeam = season.RequireTeam(DataContainer.Instance.getPlayerTeamId());
        ClubLook.Apply(coachTeam);
    }
}

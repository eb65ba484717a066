using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.UI.Tests.Basketball;

/// <summary>A window on a new basketball career; the engine goes back to baseball afterwards, for the tests that follow.</summary>
public abstract class BasketballScreenTest : ScreenTest, IDisposable
{
    protected BasketballScreenTest()
        : base(CareerStage.None) => BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);

    protected static BasketballSeason Season => BasketballCareer.Season;

    protected static BasketballTeam Club => BasketballCareer.UserTeam;

    protected static BasketballTeam Rival => Season.ListTeams.First(team => team.id != Club.id);

    void IDisposable.Dispose()
    {
        BasketballDataContainer.Instance.RestartGame();
        BasketballCareer.Leave();
        Dispose();
    }
}

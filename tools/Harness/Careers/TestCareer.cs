using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Careers;

/// <summary>The career inside a <see cref="Sandbox"/>, made and played through the same steps as on screen.</summary>
public static class TestCareer
{
    /// <summary>The season now held. Ask again after a reload, which replaces it.</summary>
    public static BaseballSeason Season => BaseballDataContainer.Instance.RequireSeason();

    public static BaseballTeam UserTeam => BaseballDataContainer.RequireUserTeam();

    public static BaseballMinorTeam MinorTeam => BaseballDataContainer.RequireMinorTeam();

    public static List<Stadium> Parks => StadiumEngine.GetInstance().StadiumContainer.GetListStadiums() ?? [];

    public static Stadium UserPark => StadiumEngine.GetInstance().RequireStadium(UserTeam);

    /// <param name="achievement">One of <see cref="AchievementIndex"/>.</param>
    public static bool HasUnlocked(int achievement)
    {
        var engine = AchievementsEngine.GetInstance();
        return engine.HasUnlockedAchievement(engine.Achievements.ListAchievements[achievement].Id);
    }

    /// <summary>Starts a career in the first city of the tables, with generated rosters, and makes it current.</summary>
    /// <param name="configure">Changes those choices: <c>options => options with { IsWomenLeague = true }</c>.</param>
    public static BaseballSeason Create(Func<NewCareerOptions, NewCareerOptions>? configure = null)
    {
        var data = DataContainer.Instance;
        CareerGate.Leave();
        data.StartUnfoundedCareer();
        CareerGate.Open();

        var options = new NewCareerOptions(data.getTeamData().listCities[0], "Testers", "Quill") { UseFullyRandomRoster = true };
        return NewCareer.Create(configure?.Invoke(options) ?? options);
    }

    /// <summary>Plays the open draft to its end. The user picks as a computer-run club would.</summary>
    public static void RunDraft()
    {
        var room = DraftRoom.Open(Season, UserTeam);
        while (room.PickingTeam is not null)
        {
            if (!room.IsUserTurn)
                room.PickForComputer();
            else if (room.SuggestPick() is not { } prospect || !room.TryPickForUser(prospect))
                throw new InvalidOperationException("The user has nobody to draft.");
        }
    }
}

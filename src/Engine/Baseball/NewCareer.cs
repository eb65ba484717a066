using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball;

/// <summary>Turns the current, still empty career into one that can be played.</summary>
public static class NewCareer
{
    /// <summary>Founds the user's club and its league. The career reaches the disk whole or not at all.</summary>
    public static BaseballSeason Create(NewCareerOptions options)
    {
        var data = DataContainer.Instance;
        var club = FoundClub(options, data.getTeamData());
        var season = data.DataSaver.RunBatch(() => BuildAndSaveLeague(club, options));

        ReportToAnalytics(season, club, data.AnalyticsSender);
        return season;
    }

    private static BaseballTeam FoundClub(NewCareerOptions options, TeamData teamData)
    {
        var isCustom = options.City.IsCustom();
        var cityName = isCustom ? options.CustomCityName : options.City.name;

        // A typed city that the league already knows brings its own colour and conference.
        var knownCity = isCustom ? teamData.listCities.Find(city => city.name == cityName) : options.City;

        return new BaseballTeam(cityName, options.TeamName.Trim(), options.Color ?? (knownCity ?? options.City).color)
        {
            coachName = options.CoachName.Trim(),
            logo = isCustom ? options.CustomLogo : options.City.logo,
            conference = knownCity?.conference ?? options.CustomConference,
        };
    }

    private static BaseballSeason BuildAndSaveLeague(BaseballTeam club, NewCareerOptions options)
    {
        var data = DataContainer.Instance;
        data.SavePlayer(new PlayerProfile { TeamId = club.id });

        var season = BaseballGenerator.createNewSeason(club, [], options.IsWomenLeague, options.UseFullyRandomRoster);
        season.AreInjuriesEnabled = GameSettings.Load().HasEnabledInjuries;
        season.IsChallengeMode = options.IsChallengeMode;
        season.isHardMode = options.Difficulty == ConfigurationDifficulty.HARD;
        season.isExtremeMode = options.Difficulty == ConfigurationDifficulty.EXTREME;

        // Again, now that the generator has started the daily bonus's clock.
        data.SavePlayer();
        BaseballDataContainer.Instance.SaveSeason(season, saveGameDays: true);
        data.ListFoundedCareer(season, club);
        return season;
    }

    private static void ReportToAnalytics(BaseballSeason season, BaseballTeam club, IAnalyticsSender analytics)
    {
        if (season.isHardMode)
            analytics.SendEvent(AnalyticsConstants.EVENT_HARD_MODE);
        if (season.isExtremeMode)
            analytics.SendEvent(AnalyticsConstants.EVENT_EXTREME_MODE);
        if (season.AreInjuriesEnabled)
            analytics.SendEvent(AnalyticsConstants.EVENT_ENABLE_INJURIES);

        analytics.SetUserProperty(AnalyticsConstants.PROPERTY_CITY_NAME, club.city);
    }
}

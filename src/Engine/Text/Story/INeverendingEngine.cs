using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Story;

/// <summary>The story that runs across the seasons. Its state is in the profile and the clubs; the caller saves.</summary>
public interface INeverendingEngine
{
    void Init();

    void sendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postman);

    /// <summary>Sends the day's letters and moves the rivalry on. True when today's letter comes with a special player.</summary>
    bool onSeasonDayPassed(
        PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isPlayoffs, IPostmanEngine postman);

    void createNewRival(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postman);

    /// <summary>Turns to the chapter that the season has earned. The season's titles must already be awarded.</summary>
    void onSeasonFinished(
        PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postman);

    bool hasStartedVessikChapter(PlayerProfile profile);

    void disableRivalry(PlayerProfile profile, SportsTeam rivalTeam);
}

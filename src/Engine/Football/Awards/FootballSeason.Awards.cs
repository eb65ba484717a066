using TarvoEngine20.Football.Awards;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// The calendar of the votes: a player of the week on most days, of the month every fourth, the season's titles near its end.
public partial class FootballSeason
{
    private const int LastWeeklyVoteDay = 14;
    private const int MonthlyVoteEveryDays = 4;

    private void VoteForCoachOfTheYear(FootballTeam playerTeam, IPostmanEngine postmanEngine) =>
        FootballAwarder.voteForCoachOfTheYear(this, playerTeam, postmanEngine);

    /// <summary>The votes of the day just begun. One failing vote skips the others of that day, never the day.</summary>
    private void manageAwardsForPlayers(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, string playerTeamId)
    {
        if (isPreseason || isOffseason || isInPlayoffs || currentDay <= 0 || personaEngine is not BasePersonaEngine feed)
            return;

        Logger.TryLogged(() =>
        {
            if (currentDay <= LastWeeklyVoteDay)
            {
                if (currentDay % MonthlyVoteEveryDays != 0)
                    FootballAwarder.voteForPlayersOfWeek(this, feed, playerTeamId, postmanEngine);
                else
                    FootballAwarder.voteForPlayerOfMonth(this, feed, playerTeamId, postmanEngine);
            }

            if (currentDay == FootballGameConsts.ALL_STAR_DAY)
                FootballAwarder.voteForAllStarPlayers(this, feed, orvikEngine, postmanEngine, playerTeamId);

            if (currentDay == FootballGameConsts.ROTY_ELECTION_DAY)
                FootballAwarder.voteForRookieOfYear(this, feed, playerTeamId, postmanEngine);

            if (currentDay == FootballGameConsts.MVP_ELECTION_DAY)
                FootballAwarder.voteForMvpPlayers(this, feed, playerTeamId, postmanEngine);
        });
    }
}

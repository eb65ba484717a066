using TarvoEngine20.Basketball.Awards;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// The votes of the regular season, each on its own day. The coach of the year is named with the playoffs' mail.
public partial class BasketballSeason
{
    private const int DaysPerWeeklyVote = 5;
    private const int DaysPerMonthlyVote = 20;
    private const int LastPeriodVoteDay = 78;
    private const int AllStarsDay = 40;
    private const int MvpDay = 79;
    private const int RookieAndDefenderDay = 80;

    /// <summary>Holds the vote that falls on the number of days played, if any. A failed vote is logged.</summary>
    public void manageAwardsForPlayers(IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, string playerTeamId)
    {
        var day = currentDay;
        if (!IsRegularSeason || day < 1)
            return;

        try
        {
            var personaEngine = (BasketballPersonaEngine)DataContainer.Instance.getPersonaEngine();
            if (day <= LastPeriodVoteDay)
            {
                if (day % DaysPerMonthlyVote == 0)
                    BasketballAwarder.voteForPlayerOfMonth(this, personaEngine, playerTeamId, postmanEngine);
                else if (day % DaysPerWeeklyVote == 0)
                    BasketballAwarder.voteForPlayersOfWeek(this, personaEngine, playerTeamId, postmanEngine);

                if (day == AllStarsDay)
                    BasketballAwarder.voteForAllStarPlayers(this, personaEngine, orvikEngine, postmanEngine, playerTeamId);
            }
            else if (day == MvpDay)
            {
                BasketballAwarder.voteForMvpPlayers(this, personaEngine, playerTeamId, postmanEngine);
            }
            else if (day == RookieAndDefenderDay)
            {
                BasketballAwarder.voteForRookieOfYear(this, personaEngine, playerTeamId, postmanEngine);
                BasketballAwarder.VoteForDpoy(this, personaEngine, postmanEngine);
            }
        }
        catch (Exception error)
        {
            Logger.logException(error);
        }
    }
}

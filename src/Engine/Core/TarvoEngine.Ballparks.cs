/*
 * Pays for the games played in each home club's ballpark when a day ends, and carries the
 * ballparks over into a new season. finishGameDay runs manageStadiums before EndDay, in the same
 * saved step, so currentDay here is still the day being closed. The settlement goes game by game,
 * then to the grants tied to certain days, then to storing the ballpark list. StartNextSeason
 * calls StartStadiumNewSeason once the profile's season count has gone up. Both paths work on the
 * list that StadiumEngine's container holds.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Ballpark;

namespace TarvoEngine20.Core;

// The ballparks' share of a day end and of a season change.
public sealed partial class TarvoEngine
{
    private const int BallparkWelcomeDay = 3;

    private static IStadiumContainer Stadiums => StadiumEngine.GetInstance().StadiumContainer;

    /// <summary>Settles the day's ballparks. A failure skips the rest of the settlement but never stops the day.</summary>
    private static void manageStadiums(BaseballSeason season, IAnalyticsSender analyticsSender)
    {
        try
        {
            if (Stadiums.GetListStadiums().isEmpty())
                return;

            var profile = Data.RequirePlayer();
            // Without a current game day, or in preseason, no game is settled, but the day-bound
            // steps below still run.
            if (season is { isPreseason: false, currentGameDay: { } today })
            {
                // The ballparks were stored with this day once already: its games and its grants are paid.
                if (today.listGameScores.Exists(game => HasSettled(today, game)))
                    return;

                foreach (var game in today.listGameScores)
                    SettleGame(season, today, game, profile.TeamId, analyticsSender);
            }

            if (season.currentDay == BaseballGameConsts.STADIUM_AWARDS_DAY)
                StadiumEngine.GetInstance().GiveAwards(Data.getPersonaEngine(), Data.getOrvikEngine(), Data.getPostmanEngine());

            if (season.currentDay == GameConsts.LEGENDS_CONTEST_CITY_DAY)
                PayLegendsContestHost(season);

            Stadiums.SaveListStadiums();

            // SeasonsCount grows with each StartNextSeason, so a career past its first season gets
            // no welcome on day 3.
            if (season.currentDay == BallparkWelcomeDay && profile.SeasonsCount == 1
                && season.GetBaseballTeamById(profile.TeamId) is { } userTeam
                && Stadiums.GetStadiumByTeamId(profile.TeamId) is { } stadium)
            {
                Data.getPostmanEngine().sendStadiumBeginningMessage(userTeam, stadium);
            }
        }
        catch (Exception error)
        {
            Logger.logException(error);
        }
    }

    private static void SettleGame(
        BaseballSeason season, GameDay day, GameScore game, string userTeamId, IAnalyticsSender analyticsSender)
    {
        // A game is passed over when either club is missing from the season or the home club has
        // no ballpark.
        if (season.GetBaseballTeamById(game.homeTeamId) is not { } home
            || season.GetBaseballTeamById(game.visitorTeamId) is not { } visitor
            || Stadiums.GetNullableStadiumByTeamId(home.id) is not { } stadium)
        {
            return;
        }

        var isUsersPark = home.id == userTeamId;
        var isRivalry = home.rivalTeamId == visitor.id;
        var streak = SignedStreak(season.getTeamStatsById(home.id)?.streak);
        var money = StadiumEngine.GetInstance().OnGameEnded(
            stadium, home.popularity, visitor.popularity, streak, shouldBuild: !isUsersPark, day.id, game.id, isRivalry,
            Data.getPersonaEngine(), Data.getPostmanEngine());

        // Both clubs get the same bonus, one above the ballpark's size: size 0 gives 1, size 2
        // gives 3.
        home.ApplyStadiumBonus(stadium.Size + 1);
        visitor.ApplyStadiumBonus(stadium.Size + 1);
        if (isUsersPark)
            analyticsSender.OnStadiumMoneyEarned((float)money);
    }

    /// <summary>
    /// A home club without a ballpark yields null, which counts as not settled, so such a game
    /// never ends the day's settlement early.
    /// </summary>
    private static bool HasSettled(GameDay day, GameScore game) =>
        Stadiums.GetNullableStadiumByTeamId(game.homeTeamId)?.HasSettled(day.id, game.id) == true;

    /// <summary>"W3" is 3, "L2" is -2, and a club that has not played has no streak.</summary>
    private static int SignedStreak(string? streak) => streak switch
    {
        ['W', .. var wins] => wins.toInt(),
        ['L', .. var losses] => -losses.toInt(),
        _ => 0,
    };

    private static void PayLegendsContestHost(BaseballSeason season)
    {
        // Find takes the first match, so of two clubs in the host city only the one listed earlier
        // is paid.
        var host = season.ListTeams.Find(team => team.city == season.LegendsContestCity);
        StadiumEngine.GetInstance().GiveMoneyForLegendsContest(host, BaseballGameConsts.LEGENDS_CONTEST_BALLPARK_BONUS);
        Data.getPostmanEngine().sendLegendsContestCityMessage(season.LegendsContestCity);
    }

    /// <summary>
    /// Nothing is caught here, unlike at a day's end: an exception leaves through the step that
    /// StartNextSeason runs.
    /// </summary>
    private static void StartStadiumNewSeason(PlayerProfile player)
    {
        if (Stadiums.GetListStadiums() is not { } stadiums)
            return;

        StadiumEngine.GetInstance().OnSeasonEnded(stadiums, player.TeamId);
        Stadiums.SaveListStadiums();

        // Looked up after the season-end settlement, so the message goes by the balance that left.
        // The money must exceed the price: 500 against a price of 500 sends nothing.
        var stadium = Stadiums.GetStadiumByTeamId(player.TeamId);
        if (stadium is not null && stadium.Money > stadium.GetExtensionPrice() && stadium.canBuildExtension())
            Data.getPostmanEngine().sendStadiumExtensionsMessage(stadium);
    }
}

/*
 * Turns a finished home game into spectators and cash. OnGameEnded skips a game that is already
 * settled, works out attendance and earning from the ballpark as it stood during the game, records
 * them, closes a held event and lets a computer-run ballpark build. Attendance and income are
 * separate sums: the crowd does not feed the earning, though streak, rivalry and event bonus raise
 * both. OnGameEnded does not call SaveListStadiums itself.
 */
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.Ballpark;

public sealed partial class StadiumEngine
{
    private const int LongestCountedStreak = 5;

    private const int SpectatorsPerHomeFan = 140;
    private const int SpectatorsPerVisitorFan = 40;
    private const int SpectatorsPerStreakGame = 1000;
    private const int SpectatorsPerShopPoint = 100;
    private const int SpectatorsPerEventBonus = 1000;
    private const double SeasonTicketTurnout = 0.8;
    private const double RivalryShareOfSeats = 0.2;
    private const double LowestShareOfSeats = 0.35;

    private const double RivalryIncomeBonus = 0.02;
    private const double IncomeBonusPerSize = 0.1;
    private const double LowestEarning = 1;

    /// <summary>Settles one home game and returns what it earned. A game that is already settled earns nothing more.</summary>
    /// <param name="streak">The home club's run: +n after n wins, -n after n losses.</param>
    /// <param name="shouldBuild">True for a computer-run ballpark, false for the user's.</param>
    public double OnGameEnded(
        Stadium stadium, int homeTeamFans, int visitorTeamFans, int streak, bool shouldBuild, string gameDayId,
        string gamescoreId, bool isRivalry, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        if (stadium.HasSettled(gameDayId, gamescoreId))
            return 0;

        // Keeps the run within -5 to 5, so a longer one counts no more: at most 5,000 spectators
        // and 5 percent of income either way.
        streak = Math.Clamp(streak, -LongestCountedStreak, LongestCountedStreak);
        var attendance = GetAttendance(stadium, homeTeamFans, visitorTeamFans, streak, isRivalry);
        // Must come before onEventEnded, which clears the event whose bonus counts here, and
        // before building, so that new shops earn only from the next game.
        var earning = GetEarning(stadium, streak, isRivalry);

        stadium.AddMoney(earning, isGameEarning: true);
        stadium.AddAttendance(attendance);
        stadium.addGamePlayed(gameDayId, gamescoreId);

        if (stadium.UpcomingEvent is { } heldEvent)
        {
            // Only the user's event is posted about, mailed and counted towards challenges.
            if (!shouldBuild)
                ReportEvent(stadium, heldEvent, attendance, personaEngine, postmanEngine);

            stadium.onEventEnded();
        }

        // Comes after addGamePlayed, which would otherwise clear the IsBuilding mark of a shop
        // built now.
        if (shouldBuild)
            BuildAfterHomeGame(stadium);

        return earning;
    }

    /// <summary>What the shops and decorations bring in at each home game, before any bonus.</summary>
    public double GetBaseIncome(Stadium stadium)
    {
        // A generator's place in the list is the level it serves, and it is given the number of
        // shops built at that level. Decorations share the one monument generator.
        var built = GetListStadiumShops(stadium);
        var fromShops = StadiumData.ListGenerators
            .Select((generator, level) => IdleGenerator.GetRevenuePerClick(generator, CountShopsOfLevel(built, level)))
            .Sum();
        return fromShops + IdleGenerator.GetRevenuePerClick(StadiumData.MonumentGenerator, CountDecorations(stadium));
    }

    private static int GetEventBonus(Stadium stadium) => stadium.UpcomingEvent?.Bonus ?? 0;

    private static void ReportEvent(
        Stadium stadium, StadiumEvent heldEvent, int attendance, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        personaEngine.addArbitraryFanMessage(new TextTemplate(heldEvent.personaTexts.DrawFresh())
            .Fill(Stadium.EVENT_NAME_TOKEN, heldEvent.EventAttractionName)
            .Fill(Stadium.PARK_NAME_TOKEN, stadium.Name)
            .ToString());
        postmanEngine.sendStadiumAfterEventMessage(stadium, heldEvent, attendance);
        ChallengesEngine.GetInstance().SetProgressToChallengesOfType(ChallengeType.STADIUM_EVENT, 1, shouldSave: true);
    }

    /// <summary>
    /// With 20,000 seats, 50 fans on each side, a streak of 2, 1,000 ticket holders, one level 1
    /// shop, a rivalry and no event: 7,000 + 2,000 + 2,000 + 800 + 300 + 4,000 = 16,100. The result
    /// stays between 35 percent of the seats and all of them.
    /// </summary>
    private int GetAttendance(Stadium stadium, int homeTeamFans, int visitorTeamFans, int streak, bool isRivalry)
    {
        var seats = stadium.GetMaxAttendance();
        var teamsPull = homeTeamFans * SpectatorsPerHomeFan + visitorTeamFans * SpectatorsPerVisitorFan
            + streak * SpectatorsPerStreakGame;
        var shopsPull = SpectatorsPerShopPoint
            * GetListStadiumShops(stadium).Where(shop => !shop.IsDecoration).Sum(shop => 2 * shop.Level + 1);
        var eventPull = SpectatorsPerEventBonus * GetEventBonus(stadium);
        var rivalryPull = isRivalry ? (int)(RivalryShareOfSeats * seats) : 0;

        var crowd = teamsPull + SeasonTicketTurnout * stadium.SeasonTicketHolders + shopsPull + eventPull + rivalryPull;
        return (int)Math.Clamp(crowd, LowestShareOfSeats * seats, seats);
    }

    private double GetEarning(Stadium stadium, int streak, bool isRivalry)
    {
        // Bonuses add up rather than multiply: a streak of 3, an event bonus of 5, a rivalry and
        // size 2 give 1 + 0.03 + 0.05 + 0.02 + 0.2 = 1.3.
        var factor = 1 + streak / 100.0 + GetEventBonus(stadium) / 100.0
            + (isRivalry ? RivalryIncomeBonus : 0) + IncomeBonusPerSize * stadium.Size;
        // Even a ballpark without buildings earns 1, that is one thousand.
        return Math.Max(LowestEarning, GetBaseIncome(stadium) * factor);
    }
}

/*
 * Checks the clubhouse as the way into other parts of the career: which entries open on a given
 * day, which are refused and with what reason, and what the rival's file shows. Each test puts the
 * season and the player profile into a state and then clicks entries by name. An entry counts as
 * answered when a screen or dialog opens or a toast appears.
 */
using Orbellic.UI.Career.Clubhouse;
using TarvoEngine20.Text.Story;

namespace Orbellic.UI.Tests.Career;

public sealed class ClubhouseTests : ScreenTest
{
    private static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    /// <summary>
    /// The international entry stays shut on day 45, leaving the clubhouse on top, and opens on day
    /// 46. The prodigy entry depends on the seasons count, not on the day.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("International", 45, 1, "ClubhouseScreen")]
    [InlineData("International", 46, 1, "ScoutingScreen")]
    [InlineData("Prodigy", 0, 2, "ProdigyCreateScreen")]
    public void AGateOpensOnItsFirstDay(string entry, int day, int seasons, string opened)
    {
        (Game.Season.isPreseason, Game.Season.currentDay, Profile.SeasonsCount) = (false, day, seasons);
        Game.Open<ClubhouseScreen>();

        Game.Click(entry);

        Assert.Equal(opened, Game.Top.GetType().Name);
    }

    [AvaloniaTheory]
    [InlineData(CareerStage.Fresh)]
    [InlineData(CareerStage.Playoffs)]
    [InlineData(CareerStage.Offseason)]
    public void EveryEntryOpensSomethingOrSaysWhyNot(CareerStage stage)
    {
        var screen = Start(stage).Open<ClubhouseScreen>();
        foreach (var cell in Game.All<ClubhouseCell>().ToList())
        {
            // Counted before the click, so a toast left by an earlier entry cannot pass for this
            // one's answer.
            var toasts = Game.Toasts.Count;
            Game.Click(cell);

            // An entry may open a screen of its own or a dialog over the clubhouse, and Escape
            // must close either before the next cell is tried.
            var hasOpened = !screen.IsTop || screen.FrontDialog is not null;
            Assert.True(hasOpened || Game.Toasts.Count > toasts, cell.Label);
            if (hasOpened)
                Game.PressEscape();
            Assert.True(screen is { IsTop: true, FrontDialog: null }, cell.Label);
        }
    }

    [AvaloniaFact]
    public void TheGatesFollowTheCalendarAndTheCareer()
    {
        var screen = Game.Open<ClubhouseScreen>();

        AssertRefused("International", "international_time_period");
        AssertRefused("Prodigy", "prodigy_season_unlock");
        (Profile.SeasonsCount, Profile.HasPlayedProdigy) = (2, true);
        AssertRefused("Prodigy", "prodigy_already_played");

        // State builds up through this test, so the order of the steps matters: each change moves
        // an entry on to its next reason for refusing.
        Game.Season.currentDay = GameConsts.TRADE_PERIOD_END_DAY;
        AssertRefused("Trades", "trades_closed");

        AssertRefused("Rivalry", "rivalry_locked");
        // The award alone changes the rivalry's answer from locked to opening soon. Reaching the
        // chapter with the rival switched off gives the third reason.
        Game.Team.addAwardTitle(SportsTeam.AWARD_MAREK_AWARD);
        AssertRefused("Rivalry", "rivalry_locked_open_soon");
        (Profile.CurrentChapter, Profile.isVessikDisabled) = (StoryChapter.VillainArrived, true);
        AssertRefused("Rivalry", "rivalry_error_disabled");

        // Each call names a different reason, so a toast from an earlier step does not satisfy a
        // later one.
        void AssertRefused(string entry, string reason)
        {
            Game.Click(entry);
            Assert.True(screen.IsTop && Game.Toasted(reason), reason);
        }
    }

    /// <summary>
    /// The second level starts at a reputation of 7: 6 still gives level 0, 7 gives level 1 and 40
    /// gives level 4.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(40, 4)]
    public void TheRivalsFileShowsHisStandingAndOnlyTheSecretsUncovered(int reputation, int level)
    {
        Game.Team.createNewRival(Game.Season.ListTeams[4].id);
        (Profile.CurrentChapter, Profile.vessikReputation) = (StoryChapter.VillainArrived, reputation);
        // Unlocked out of order on purpose of the check below: filtering the full array returns
        // secrets 0 and 3 in array order and would also expose any secret that should be hidden.
        Profile.ListUnlockedSecrets = [3, 0];
        Game.Open<ClubhouseScreen>();

        Game.Click("Rivalry");

        var secrets = VantrelComponent.GetStringArray("rivalry_secrets");
        Assert.Equal([secrets[0], secrets[3]], secrets.Where(Game.Shows));
        Assert.True(Game.Shows(VantrelComponent.GetStringArray("rivalry_reputation_levels")[level]));
    }

    [AvaloniaFact]
    public void WithoutARivalTheFileClosesItself()
    {
        // With no rival to describe, the screen must close as it opens and leave the blank screen
        // on top.
        Game.Team.rivalTeamId = null;

        Game.Open<RivalryScreen>();

        Assert.IsType<BlankScreen>(Game.Top);
    }
}

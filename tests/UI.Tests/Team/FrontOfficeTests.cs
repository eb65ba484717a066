/*
 * Drives the front office screen and its editing sheets through named controls, then compares the
 * labels, toasts and career data that result. Tests that check saving call Game.Sandbox.Reload and
 * then read the team, minor team or stadium again through the properties. Refusals are checked
 * from both sides: the sheet stays open or never opens, and the stored value is unchanged. The
 * Choose helper sets combo boxes by index for the editing test.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Team.FrontOffice;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Tests.Team;

public sealed class FrontOfficeTests : ScreenTest
{
    private static DataContainer Data => DataContainer.Instance;

    private static BaseballMinorTeam MinorTeam => TestCareer.MinorTeam;

    /// <summary>
    /// The bonus moves in steps rather than in proportion: 65 fans give 0 while 66 give 5, and -70
    /// gives -5.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(65, 0)]
    [InlineData(66, 5)]
    [InlineData(900, 30)]
    [InlineData(-70, -5)]
    public void TheFanBonusCountsWholeLevels(int fans, int bonus)
    {
        Game.Team.popularity = fans;

        Assert.Equal($"Fan bonus: {bonus}", Game.Open<FrontOfficeScreen>().Fans.CurrentBonusLabel.Text);
    }

    [AvaloniaFact]
    public void TheBudgetReadsInMillionsAndAnOverspentOneShowsAsBad()
    {
        // The budget shown is team money less current payroll, so payroll plus 0.35 must read
        // $0.35M. Payroll less 1.5 must read -$1.5M, with the minus sign before the dollar sign,
        // and carry the "bad" class.
        Game.Team.teamMoney = Game.Team.currentPayroll + 0.35;
        var screen = Game.Open<FrontOfficeScreen>();
        Assert.Equal(("$0.35M", false), (screen.BudgetForFreeAgentsLabel.Value, screen.BudgetForFreeAgentsLabel.Classes.Contains("bad")));

        Game.Team.teamMoney = Game.Team.currentPayroll - 1.5;
        screen = Game.Open<FrontOfficeScreen>();
        Assert.Equal(("-$1.5M", true), (screen.BudgetForFreeAgentsLabel.Value, screen.BudgetForFreeAgentsLabel.Classes.Contains("bad")));
    }

    [AvaloniaFact]
    public void EveryEditShowsAtOnceAndSurvivesAReload()
    {
        // Index 3 here must match index 3 chosen in CustomColorSpinner below, because the stored
        // colour is compared with this entry's code.
        var color = Data.getTeamData().listColors[3];
        Game.Open<FrontOfficeScreen>();

        Game.Click("EditStrategyButton");
        Choose("CoachingStyleSpinner", 3);
        Choose("StealStrategySpinner", 5);
        Choose("PitchingStrategySpinner", 1);
        Game.Click("ValidateButton");

        Game.Click("EditTeamButton");
        // The tag in the name must appear as plain text and be stored unchanged; a label that
        // interpreted markup would fail the Shows check.
        Game.Type("TeamNameInput", "<b>Owls");
        Choose("CustomColorSpinner", 3);
        Game.Click("ValidateButton");

        Game.Click("EditStaffButton");
        Game.Type("CoachNameInput", "Oz");
        Game.Type("MinorTeamCoachNameInput", "Pike");
        Game.Type("StadiumDirectorNameInput", "Reed");
        Game.Click("ValidateButton");

        Assert.All(["<b>Owls", "Coach Oz", "Defense first"], text => Assert.True(Game.Shows(text), text));
        Game.Sandbox.Reload();
        // The team is fetched after the reload, so the assertions read the reloaded career and not
        // a reference held from before it.
        var team = Game.Team;
        var director = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(team.id)?.DirectorName;
        Assert.Equal((3, 5, 1), (team.coachingStyle, team.stealStrategy, team.pitchingStrategy));
        Assert.Equal(("<b>Owls", color.code), (team.name, team.color));
        Assert.Equal(("Oz", "Pike", "Reed"), (team.coachName, MinorTeam.CoachName, director));
    }

    /// <summary>
    /// The rows cover a name that is refused although it is long enough, a blank city, and a single
    /// letter padded with spaces.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("EditTeamButton", "TeamNameInput", "Free Agents")]
    [InlineData("EditTeamButton", "CityNameInput", " ")]
    [InlineData("EditStaffButton", "StadiumDirectorNameInput", " x ")]
    public void ABadNameKeepsTheSheetOpen(string button, string input, string text)
    {
        var before = Game.Team.teamCompleteName;
        var screen = Game.Open<FrontOfficeScreen>();

        Game.Click(button);
        Game.Type(input, text);
        Game.Click("ValidateButton");

        Assert.NotNull(screen.FrontDialog);
        Assert.Equal(before, Game.Team.teamCompleteName);
    }

    [AvaloniaFact]
    public void WhatWasPickedBeforeACancelIsForgotten()
    {
        var before = (Game.Team.logo, Game.Team.color);
        var sheet = new EditTeamSheet { EditedTeam = Game.Team };
        // The test builds the sheet itself so that it can call onLogoClick and show the same
        // instance twice. Picks left over from the cancelled first showing would be written by the
        // validation after the second.
        Game.Open<FrontOfficeScreen>().Dialogs.Add(sheet);

        sheet.Show();
        sheet.onLogoClick(Data.getTeamData().listTeamNames[0].logo);
        sheet.CustomColorSpinner.SelectedIndex = 3;
        Game.PressEscape();
        sheet.Show();
        Game.Settle();
        Game.Click("ValidateButton");

        Assert.Equal(before, (Game.Team.logo, Game.Team.color));
    }

    [AvaloniaFact]
    public void TheMinorTeamKeepsItsCityWhenGivenOneLetter()
    {
        // The two fields are judged separately: the one-letter city is dropped and the old one
        // kept, while the new name in the same sheet is saved.
        var city = MinorTeam.City;
        Game.Open<FrontOfficeScreen>().AddDialog(new EditMinorTeamSheet { MinorTeam = MinorTeam }).Show();
        Game.Settle();

        Game.Type("TeamCityInput", "X");
        Game.Type("TeamNameInput", "special");
        Game.Click("ValidateButton");

        Game.Sandbox.Reload();
        Assert.Equal((city, "special"), (MinorTeam.City, MinorTeam.Name));
    }

    [AvaloniaFact]
    public void NothingIsEditedDuringAGame()
    {
        // With a game past its first inning, each edit button must leave FrontDialog null, so no
        // sheet opens.
        Game.PlayUntil(live => live.currentInning > 1);
        var screen = Game.Open<FrontOfficeScreen>();

        foreach (var button in new[] { "EditTeamButton", "EditStaffButton", "EditStrategyButton" })
        {
            Game.Click(button);
            Assert.Null(screen.FrontDialog);
        }

        Assert.True(Game.Toasted("coaching_team_name_edit_error"));
    }

    [AvaloniaFact]
    public void ALineupStackedOnTheStartersSideIsWarnedByName()
    {
        var starter = CoachingAdvice.For(Game.Season, Game.Team).OpposingStarter!;
        (starter.name, starter.hand) = ("<i>Shea", BaseballPlayer.HAND_LEFT);
        // Making each batter a left-hander who cannot switch, against a left-handed starter, sets
        // up the one-sided lineup that the advice warns about.
        Game.Team.listBatters.ForEach(batter => (batter.hand, batter.IsSwitchHitter) = (BaseballPlayer.HAND_LEFT, false));

        Game.Open<FrontOfficeScreen>();

        // Confirms that the starter belongs to the opponents, so the warning has to find his name
        // outside the coach's own team.
        Assert.Null(Game.Team.getPlayerById(starter.id));
        Assert.True(Game.Shows("<i>Shea throws left-handed"));
    }

    [AvaloniaFact]
    public void TheWatchListTellsNamesakesApart()
    {
        var (batter, pitcher) = (Game.Season.ListTeams[9].listBatters[0], Game.Season.ListTeams[2].listPitchers[0]);
        // Both players share a name, so only their ids tell them apart. The pitcher's id is added
        // first, yet the last Twin button is expected to lead to club 2, which is his.
        batter.name = pitcher.name = "Twin";
        Game.Open<FrontOfficeScreen>();
        Game.Click("WatchListButton");
        Assert.True(Game.Toasted("watch_list_empty"));

        Data.GetWatchList().AddRange([pitcher.id, batter.id]);
        Game.Click("WatchListButton");
        Game.Click(Game.All<Button>().Last(button => button.Content is "Twin"));

        Assert.True(Game.Shows(Game.Season.ListTeams[2].name));
    }

    /// <summary>
    /// Sets the selection directly, without opening the drop-down, so index must exist in the named
    /// combo box.
    /// </summary>
    private void Choose(string spinner, int index) => Game.Find<ComboBox>(spinner).SelectedIndex = index;
}

/*
 * Exercises the player details screen and the screens reached from it: training, minor-league
 * moves, roles, release, trades, renaming, awards, goals and arrival. Most tests prepare a
 * player's fields, open his screen, choose a menu action and then check toasts, the screen stack
 * or the career data. Those that check storage reload the sandbox and look the player up again by
 * id. Several put a BlankScreen below or above to see which screens close, or to make the player
 * screen refresh on return. Buy, Option and MenuEntries wrap the repeated menu steps.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Baseball.Trades;
using TarvoEngine20.Features.Goals;

namespace Orbellic.UI.Tests.Team;

public sealed class PlayerDetailsTests : ScreenTest
{
    private static BaseballMinorTeam Minors => TestCareer.MinorTeam;

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWholeTrainingPathChargesEachStepOnceAndSurvivesAReload(bool isInMinors)
    {
        // Runs once for a batter on the main team and once after he is sent to the minors; the
        // purchases and the final figures must be the same.
        var batter = Game.Team.listBatters[^1];
        (batter.playerLevel, batter.TrainingBonus, batter.DefenseRating, batter.preferedPosition) = (2, 0, 65, "1B");
        // The sum is 4366 points, the exact cost of the seven purchases: five training steps, one
        // defence training and one position change. Ending at 0 shows that none was charged twice,
        // although Buy double-clicks.
        Game.Team.TrainingPoints = 150 + 200 + 250 + 300 + 350 + 829 + 2287;
        var screen = Game.OpenPlayer(batter);
        if (isInMinors)
            Game.ChooseAction("SendMinorTeamButton");

        for (var star = 0; star < 5; star++)
            Buy("TrainingButton");
        Buy("DefenseTrainingButton");
        Assert.Equal("Grade 7", screen.DefenseRating.Text);

        Buy("ChangePositionButton");
        Assert.False(Game.Shows("Catcher") || Game.Shows("Designated"));
        // Picking the position he already plays only raises a toast. It must cost nothing, or the
        // real change to SS below could not be paid for.
        Game.Click(Option("1B"));
        Assert.True(Game.Toasted("training_change_position_same", batter.name));
        Assert.False(Game.Toasted("training_change_position_success", batter.name));

        Buy("ChangePositionButton");
        Game.Click(Option("SS"));
        // Once the path is complete, the three training buttons must all be hidden.
        Assert.False(
            screen.TrainingButton.IsVisible || screen.DefenseTrainingButton.IsVisible || screen.ChangePositionButton.IsVisible);

        Game.Sandbox.Reload();
        // The lookup goes to whichever roster holds him. His defence is expected to be 65, the
        // value he started with, even though defence training was bought before the position
        // change.
        var stored = Assert.IsType<BaseballBatter>(
            isInMinors ? Minors.GetPlayerById(batter.id) : Game.Team.getPlayerById(batter.id));
        Assert.Equal(
            (5, 65, "SS", 0), (stored.TrainingBonus, stored.DefenseRating, stored.preferedPosition, Game.Team.TrainingPoints));
    }

    [AvaloniaFact]
    public void TheLastSpareBatterGoesDownAndComesBackButTheTwelfthStays()
    {
        // Thirteen batters leave exactly one to spare: index 12 is the spare and index 11 the
        // twelfth.
        Game.Team.listBatters.RemoveRange(13, Game.Team.listBatters.Count - 13);
        var (spare, twelfth) = (Game.Team.listBatters[12], Game.Team.listBatters[11]);
        twelfth.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        spare.listOfferedContract.Add(new SportsContract());

        Game.OpenPlayer(spare);
        Game.ChooseAction("SendMinorTeamButton");
        // The open contract offer raises this toast, but the spare still goes down, which leaves
        // 12 batters.
        Assert.True(Game.Toasted("minor_team_error_contract", spare.name));

        Game.OpenPlayer(twelfth);
        Game.ChooseAction("SendMinorTeamButton");
        Game.ChooseAction("RetireButton");
        // Sending the twelfth down and releasing him are both refused with the same limit message,
        // hence a count of 2.
        Assert.Equal(2, Game.Toasts.Count(text => text == VantrelComponent.GetString("minor_team_limit_error_batters")));

        // Closing the twelfth's screen uncovers the spare's, where he can be called back. The
        // roster then returns to 13 and the minors to 0.
        Game.PressEscape();
        Game.ChooseAction("RemoveMinorTeamButton");
        Game.Sandbox.Reload();
        Assert.Equal((13, 0), (Game.Team.listBatters.Count, Minors.getListPlayers().Count));
    }

    [AvaloniaFact]
    public void TheRotationKeepsFourStarters()
    {
        // Dropping the starters after the fourth puts the rotation at its minimum, so converting
        // one more to a reliever must be refused and his flag left unset.
        Game.Team.removeGivenPlayers(Game.Team.ListStarters.Skip(4));
        var starter = Game.Team.ListStarters[0];

        Game.OpenPlayer(starter);
        Game.ChooseAction("ConvertToRelieverButton");

        Assert.True(Game.Toasted("starter_convert_reliever_error", 4, starter.name));
        Assert.False(starter.isSetAsReliever);
    }

    [AvaloniaFact]
    public void AReleaseNamesThePlayerLiterallyAndClosesEveryScreenThatShowedHim()
    {
        // The tag and the {0} placeholder would be altered if the name were read as markup or
        // passed through formatting a second time.
        var rookie = Game.Team.listBatters[^1];
        (rookie.playerLevel, rookie.name) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, "SHEA <b>{0}");
        // Opening the same player twice stacks two screens for him; the release must close both
        // and uncover the BlankScreen beneath.
        Game.OpenPlayer(rookie);
        Game.OpenPlayer(rookie);

        Game.ChooseAction("RetireButton");
        Assert.True(Game.Shows("Release SHEA <b>{0}?"));
        Game.DoubleClick("ConfirmButton");

        Assert.IsType<BlankScreen>(Game.Top);
        Game.Sandbox.Reload();
        Assert.Null(Game.Team.getPlayerById(rookie.id));
    }

    [AvaloniaFact]
    public void APlayerTradedFromAScreenAboveIsNoLongerTheCoachsToManage()
    {
        var batter = Game.Team.listBatters[0];
        var screen = Game.OpenPlayer(batter);
        Game.Open<BlankScreen>();

        // The move happens while the player screen is covered, so its menu must be worked out
        // again on return. Only renaming and watching remain for a player of another club.
        Game.Team.releasePlayer(batter);
        Game.Season.ListTeams.First(team => team != Game.Team).addNewPlayer(batter, reorganizePitchingStaff: false);
        Game.PressEscape();

        Assert.Equal(["RenameButton", "AddToWatchlistButton"], MenuEntries(screen));
    }

    [AvaloniaFact]
    public void TheTradeFinderStacksTheChosenDealAndTheTradeButtonReplacesTheScreen()
    {
        var star = Game.Team.listBatters.OrderBy(batter => batter.getPlayerRating()).Last();
        Game.Season.ListTeams.ForEach(team => team.teamMoney = 500);
        // The test asks the trader for the same deals that the screen will list. It relies on both
        // coming out in the same order, so that option 1 on the screen is candidates[1].
        var candidates = Game.Await(BaseballTrader.TradeAroundGivenPlayer(Game.Team, star, Game.Season));
        var details = Game.OpenPlayer(star);

        Game.ChooseAction("TradeAroundButton");
        Game.Click(Game.All<Button>().Where(button => button.Classes.Contains("option")).ElementAt(1));
        Assert.True(Game.Shows(star.name) && Game.Shows(candidates[1].name));
        // The trade screen lies directly on top of the details screen, which stays open
        // underneath.
        Assert.Same(details, Game.Screens.Screens[^2]);

        var target = Game.OpenPlayer(candidates[0]);
        Game.Click("TradeButton");
        // Starting from another club's player works differently: the trade screen takes the place
        // of his details screen, which must be closed.
        Assert.True(target.IsClosed && Game.Shows(candidates[0].name));
    }

    [AvaloniaFact]
    public void RolesAndTheTradeBlockAreStored()
    {
        var (starter, reliever) = (Game.Team.ListStarters[0], Game.Team.ListRelievers[0]);
        Game.OpenPlayer(starter);
        Game.ChooseAction("ConvertToRelieverButton");
        // Choosing the trade block twice puts the starter on and takes him off again, so only the
        // reliever's id may be stored.
        Game.ChooseAction("TradeBlockButton");
        Game.ChooseAction("TradeBlockButton");
        Game.OpenPlayer(reliever);
        Game.ChooseAction("TradeBlockButton");
        Game.ChooseAction("CloserRoleButton");

        Game.Sandbox.Reload();

        Assert.Contains(starter, Game.Team.ListRelievers);
        Assert.True(Game.Team.getPitcherById(reliever.id)?.IsSetAsCloser);
        Assert.Equal([reliever.id], Game.Season.tradeBlock[Game.Team.id]);
    }

    [AvaloniaFact]
    public void DuringAGameAPlayerCanOnlyBeWatched()
    {
        // The condition accepts the first live state it is given, so any game in progress is
        // enough to cut the menu down to watching.
        Game.PlayUntil(_ => true);
        var batter = Game.Team.listBatters[0];
        var screen = Game.OpenPlayer(batter);

        // MenuEntries leaves the menu open, which is what lets the next line click an entry in it.
        Assert.Equal(["AddToWatchlistButton"], MenuEntries(screen));
        Game.Click("AddToWatchlistButton");
        Game.Sandbox.Reload();
        Assert.Equal([batter.id], DataContainer.Instance.GetWatchList());
    }

    /// <summary>
    /// Length is judged after cleaning. "Seventeen letters" has 17 characters and is refused;
    /// "Six/teen letters!" also has 17, but losing the slash brings it to 16 and it passes. The
    /// last row is a name that also sets a nickname.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("\"A", "Old", "")]
    [InlineData("Seventeen letters", "Old", "")]
    [InlineData("Six/teen letters!", "Sixteen letters!", "")]
    [InlineData("Tamsel Vessik II", "Tamsel Vessik II", "The Dark Lord")]
    public void ARenameIsCleanedAndChecked(string typed, string name, string nickname)
    {
        var batter = Game.Team.listBatters[0];
        (batter.name, batter.nickname, batter.JerseyNumber) = ("Old", "", 30);
        var screen = Game.OpenPlayer(batter);

        Game.ChooseAction("RenameButton");
        Game.Type("NameInput", typed);
        Game.Type("JerseyInput", "-7");
        Game.Click("ValidateButton");

        // The name stays Old only in the refused rows. There the jersey must stay 30 and the
        // dialog open; otherwise the typed -7 is stored as 7.
        var isRefused = name == "Old";
        Assert.Equal(
            (name, nickname, isRefused ? 30 : 7),
            (screen.PlayerCard.PlayerCardJersey.PlayerName, batter.nickname, batter.JerseyNumber));
        Assert.Equal((isRefused, isRefused), (Game.Toasted("player_rename_invalid"), screen.PlayerRenameDialog.IsOpen));
    }

    [AvaloniaFact]
    public void AHallOfFamerShowsHisTitlesInOrderAndOffersNothing()
    {
        var star = Game.MakeStar();
        (star.listTitles, star.draftRound, star.preferedPosition) = ([12, 6, 12, 5], 2, "SS");
        Game.Season.addPlayerToHallOfFame(Game.Team.id, star);

        var screen = Game.Open<PlayerDetailsScreen>(new PlayerDetailsArgs(Game.Team.id, star.id, IsHof: true));

        Assert.Equal(
            ["Hall of Fame", "2nd-round pick", "All-Star", "Shortstop of the year", "MVP*2"],
            Game.All<AwardChipCell>().Select(chip => chip.AwardTitle.Text));
        Assert.False(screen.InfoButton.IsVisible || screen.MenuButton.IsVisible);
    }

    [AvaloniaFact]
    public void LookingAtTheFavouriteCountsEachMvpTitleOnce()
    {
        var star = Game.MakeStar();
        star.listTitles = [BaseballBatter.BATTER_TITLE_MVP];
        var goals = PlayerGoalsEngine.GetInstance();
        goals.DesignateAsFavoritePlayer(star);
        var kind = goals.BaseballGoalMetadatas.ListGoalMetadatas.First(goal => goal.Type == GoalType.MVP);
        // The chained assignment keeps a reference to the very goal stored in the map, so its
        // progress can be read after the screens have opened.
        var goal = goals.GetPlayerGoalData().MapPlayerIdAndGoal[star.id] = new PlayerGoal(kind.Id, target: 3);

        Game.OpenPlayer(star);
        // The second opening sees the same single title again; counting it twice would give 2 of
        // the target 3.
        Game.OpenPlayer(star);

        Assert.Equal(1, goal.CurrentProgress);
    }

    [AvaloniaFact]
    public void ARatingChipExplainsItselfOnceHoweverOftenTheScreenIsRefreshed()
    {
        var screen = Game.OpenPlayer(Game.Team.listBatters[0]);
        // Each round covers and uncovers the screen. If every refresh attached another click
        // handler, the one click below would raise several toasts.
        for (var visit = 0; visit < 3; visit++)
        {
            Game.Open<BlankScreen>();
            Game.PressEscape();
        }

        var toasted = Game.Toasts.Count;
        Game.Click(screen.StatsChips.Children.OfType<StatsChip>().First());

        Assert.Equal(1, Game.Toasts.Count - toasted);
    }

    [AvaloniaFact]
    public void EveryKindOfPlayerShowsCleanFigures()
    {
        // Keeps one player for each mix of type, level and whether he is on the coach's team, so
        // each variation is opened once rather than each player.
        foreach (var player in Game.Team.GetListAllPlayers().Concat(Game.Season.getFreeAgentsTeam().GetListAllPlayers())
                     .DistinctBy(player => (player.GetType(), player.playerLevel, Game.Team.getPlayerById(player.id) is null)))
        {
            Game.OpenPlayer(player);
            // A brace points to a text whose placeholder was not filled; NaN and ∞ point to a
            // division by zero in a figure.
            Assert.DoesNotContain(Game.Texts, text => text.Contains("NaN") || text.Contains('{') || text.Contains('∞'));
        }
    }

    /// <summary>
    /// Ids that match no team or player must make each of these screens close itself and leave the
    /// one below on top.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("PlayerDetails")]
    [InlineData("PlayerArrival")]
    [InlineData("ContractOffer")]
    [InlineData("Lineup/FavoritePlayer")]
    public void AScreenWithoutItsPlayerClosesOnlyItself(string screenName)
    {
        var below = Game.Open<BlankScreen>();

        Game.Open(screenName, screenName == "ContractOffer"
            ? new ContractOfferArgs("gone", "gone", IsFreeAgent: false)
            : new PlayerDetailsArgs("gone", "gone"));

        Assert.Same(below, Game.Top);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheArrivalClosesOnceWhetherOrNotItIsSkipped(bool isSkipped)
    {
        var below = Game.Open<BlankScreen>();
        Game.Open<PlayerArrivalScreen>(new PlayerDetailsArgs(Game.Team.id, Game.Team.listBatters[0].id));

        // The arrival is still showing after 2500 and gone after 5000. When Escape has already
        // closed it, the time still to run must not close the screen below as well.
        Game.Advance(2500);
        Assert.IsType<PlayerArrivalScreen>(Game.Top);
        if (isSkipped)
            Game.PressEscape();
        Game.Advance(2500);

        Assert.Same(below, Game.Top);
    }

    /// <summary>
    /// The double click checks that one confirmation charges once; callers rely on this when they
    /// count training points.
    /// </summary>
    private void Buy(string menuEntry)
    {
        Game.ChooseAction(menuEntry);
        Game.DoubleClick("TrainButton");
    }

    /// <summary>
    /// The trailing space makes the whole position code match, not just the start of a longer word.
    /// </summary>
    private Button Option(string position) => Game.All<Button>().First(button => $"{button.Content}".StartsWith(position + " "));

    /// <summary>
    /// The click runs at once, but the returned query is lazy and reads the buttons when
    /// enumerated, so the menu must still be open then.
    /// </summary>
    private IEnumerable<string?> MenuEntries(PlayerDetailsScreen screen)
    {
        Game.Click(screen.MenuButton);
        return Game.All<IconButton>().Where(button => button.Classes.Contains("menu")).Select(button => button.Name);
    }
}

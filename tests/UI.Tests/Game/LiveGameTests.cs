/*
 * Drives a live game through its screen and checks its pace, its pauses, the hand-over to the
 * score and the wording of plays. Progress is measured by LoggedPlays, the number of plays
 * recorded for both clubs, and StepTimes turns its growth into the moments at which the game
 * moved. An empty result from StepTimes therefore means the game stood still. Some tests build a
 * single view and feed it plays directly, without running a game.
 */
using Avalonia.VisualTree;
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Game.Live;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Tests.Game;

public sealed class LiveGameTests : ScreenTest
{
    /// <summary>
    /// The game is fetched anew on each read, so after a sandbox reload this is the restored one.
    /// It throws once no game is in progress.
    /// </summary>
    private static BaseballGame Live => BaseballDataContainer.Instance.GetCurrentGame() ?? throw new InvalidOperationException();

    private static int LoggedPlays => Live.homeHitResults.Values.Concat(Live.visitorHitResults.Values).Sum(plays => plays.Count);

    [AvaloniaTheory]
    [InlineData(false, 850)]
    [InlineData(true, 1000)]
    public void PausingAndResumingKeepsOnePace(bool isSlow, int pace)
    {
        var settings = GameSettings.Load();
        settings.HasEnabledSlowGames = isSlow;
        // The settings are saved before the screen opens, so that the game starts at the chosen
        // pace.
        Game.Await(settings.SaveAsync());
        var pause = Game.CentreOf(Game.Open<GameScreen>().PauseButton);

        Game.Tap(pause);
        Assert.Empty(StepTimes(during: 2000));
        Assert.True(Game.Shows("Resume"));

        // The game is paused here, so an odd number of taps leaves it running. A timer left over
        // from an earlier resume would show up as extra steps: at 850 ms just 850, 1700 and 2550
        // are expected.
        for (var taps = 0; taps < 5; taps++)
            Game.Tap(pause);
        Assert.Equal([pace, 2 * pace, 3 * pace], StepTimes(during: 3000));
    }

    [AvaloniaFact]
    public void AGameStopsOffScreenAndResumesAfterARestart()
    {
        Game.PlayUntil(live => live.currentInning == 5);
        Game.Open<GameScreen>();
        Game.Open<BlankScreen>();
        Assert.Empty(StepTimes(during: 2000));
        Game.PressEscape();
        Assert.NotEmpty(StepTimes(during: 1000));

        Game.PressEscape();
        // The count is taken after the screen is left, so no play can be added between it and the
        // comparison after the reload.
        var logged = LoggedPlays;
        Game.Sandbox.Reload();
        Assert.Equal(logged, LoggedPlays);

        var screen = Game.Open<GameScreen>();
        Assert.Equal(
            ["Inning 5", "Inning 4"], screen.Innings.Children.Cast<InningCard>().Take(2).Select(card => card.Frame.Title));
    }

    [AvaloniaTheory]
    [InlineData("watched")]
    [InlineData("skipped")]
    [InlineData("finished but never closed")]
    public void AGameCountsOnceAndGivesWayToItsScore(string how)
    {
        // For the third case the condition is false throughout, so the game is played to its end
        // without a screen ever closing it. The others stop in the ninth inning.
        Game.PlayUntil(live => how != "finished but never closed" && live.currentInning == 9);

        Game.Open<GameScreen>();
        // A double click checks that skipping twice does not record the result twice.
        if (how == "skipped")
            Game.DoubleClick("SkipGameButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        // The extra second gives a second score screen or a second recorded result time to appear
        // before the counts are checked.
        Game.Advance(1000);

        Assert.Equal(2, Game.Screens.Screens.Count);
        Assert.Equal(1, Game.Team.overallWins + Game.Team.overallLosses);
        Assert.False(AbstractPlayerScreen.HasGameInProgress());
        Assert.True(Game.Shows("Read the article"));

        Game.Click("ContinueButton");
        // With no game left to play, the game screen closes itself and the blank screen is on top
        // again.
        Assert.True(Game.Open<GameScreen>().IsClosed);
        Assert.IsType<BlankScreen>(Game.Top);
    }

    [AvaloniaTheory]
    [InlineData(0, "0 OUTS")]
    [InlineData(1, "1 OUT")]
    [InlineData(2, "2 OUTS")]
    public void TheOutsAreCountedAsTheyAreSaid(int outs, string said)
    {
        var view = new GameProgressView();
        view.UpdateUi(Game.PlayUntil(live => live.numberOfOuts == outs));
        Assert.Equal(said, view.OutsLabel.Text);
    }

    [AvaloniaFact]
    public void AnOpponentInTheUsersColourWearsAnotherOnTheStripesAndDotsButKeepsItsCrest()
    {
        var today = Game.Season.getTodayTeamGameScore(Game.Team.id)!;
        var (home, visitor) = (Game.Season.RequireTeam(today.homeTeamId), Game.Season.RequireTeam(today.visitorTeamId));
        (home == Game.Team ? visitor : home).color = Game.Team.color;
        Game.PlayUntil(live => live.currentInning == 2);

        var screen = Game.Open<GameScreen>();
        AssertApart(Stripes(screen).First(), Stripes(screen).Last());
        AssertApart(
            screen.GameProgressView.HomePlayer.LevelDiamond.Tint, screen.GameProgressView.AwayPlayer.LevelDiamond.Tint);
        Assert.Equal(home.FillColor(), screen.Header.HomeTeamLogo.Tint);
        Assert.Equal(visitor.FillColor(), screen.Header.VisitorTeamLogo.Tint);

        Game.DoubleClick("SkipGameButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        var score = (GameScoreScreen)Game.Top;
        Assert.Equal(visitor.FillColor(), score.Header.VisitorTeamLogo.Tint);
        // Across all half innings there are exactly two stripe colours, so each club keeps one
        // colour for the whole game.
        Assert.Equal(2, Stripes(score).Select(Of).Distinct().Count());

        static IEnumerable<IBrush?> Stripes(Control screen) => screen.GetVisualDescendants().OfType<HalfInningView>()
            .Select(half => half.Stripe.BorderBrush);

        // Stripes carry brushes and other parts may carry plain colours, so both are reduced to a
        // colour before comparing.
        static Color? Of(object? paint) => paint switch
        {
            ISolidColorBrush brush => brush.Color,
            Color color => color,
            _ => null,
        };

        static void AssertApart(object? first, object? second) =>
            Assert.False(Palette.AreAlike(Of(first) ?? default, Of(second) ?? default));
    }

    [AvaloniaFact]
    public void AHomeClubThatNeverBatsInTheNinthShowsNoTurnForIt()
    {
        var (home, visitor) = (Game.Team, Game.Season.ListTeams.First(team => team != Game.Team));
        var card = new InningCard();

        // Null home plays mean that the home club did not bat, unlike a turn with plays to show,
        // and the lower half is hidden.
        card.setInningData(9, homePlays: null, [new GameHit(visitor.listBatters[0].id, GameHit.OUT)], home, visitor);

        Assert.True(card.TopHalf.IsVisible);
        Assert.False(card.BottomHalf.IsVisible);
    }

    [AvaloniaFact]
    public void AStealSaysHowItEnded()
    {
        var (home, visitor) = (Game.Team, Game.Season.ListTeams.First(team => team != Game.Team));
        var (safe, caught, batter) = (visitor.listBatters[0], visitor.listBatters[1], visitor.listBatters[2]);
        var card = new InningCard();

        // A steal is judged by the play after it. The first is followed by another player's walk,
        // so it succeeded; the second is followed by an out of the same runner, so he was caught.
        // That out is merged into the steal's line, which turns six plays into five lines.
        List<GameHit> plays =
        [
            new(safe.id, GameHit.SINGLE), new(safe.id, GameHit.STEAL), new(caught.id, GameHit.WALK), new(caught.id, GameHit.STEAL),
            new(caught.id, GameHit.OUT), new(batter.id, GameHit.OUT),
        ];
        card.setInningData(1, homePlays: null, plays, home, visitor);

        var shown = card.TopHalf.Plays.Children.OfType<TextBlock>().Where(line => line.IsVisible).Select(line => line.Text);
        Assert.Equal(
            [
                $"{safe.name} singles", $"{safe.name} steals second", $"{caught.name} draws a walk",
                $"{caught.name} is caught stealing", $"{batter.name} is out",
            ],
            shown);
    }

    [AvaloniaFact]
    public void ACalledRelieverComesInAndIsNotOfferedAgain()
    {
        var reliever = Game.Team.ListRelievers[0];
        // With one reliever left, the bullpen is empty as soon as he has come in.
        Game.Team.listPitchers = [.. Game.Team.ListStarters, reliever];
        Game.Open<GameScreen>();

        Game.Click("BullpenButton");
        Assert.Empty(StepTimes(during: 2000));
        Game.Click(Game.All<LineupCell>().Single());
        Assert.True(Game.Toasted("game_bullpen_change_confirm", reliever.name));
        // The change is confirmed at once, but the pitcher comes in as the game goes on, hence the
        // wait.
        Game.WaitUntil(() => Live.currentPitcher == reliever);

        Game.Click("BullpenButton");
        Assert.True(Game.Toasted("bullpen_empty"));
        // Asking an empty bullpen must not leave the game stopped.
        Assert.NotEmpty(StepTimes(during: 1000));
    }

    [AvaloniaFact]
    public void PlayByPlayMovesOnlyOnAClickAndClosingASheetPlaysNothing()
    {
        var screen = Game.OpenPlayByPlay();
        Assert.Empty(StepTimes(during: 2000));
        Assert.False(screen.PauseButton.IsVisible);

        // The mound visit is offered while the user's club pitches, so plays are clicked through
        // until its turn in the field comes.
        while (!screen.MoundVisitButton.IsVisible)
            Game.Click("NextPlayButton");
        Assert.Equal(Game.Team.id, Live.CurrentTeamPitch.id);
        // The count is taken before the first sheet opens, so one comparison covers all three
        // closings, by Escape and by the close button.
        var logged = LoggedPlays;
        Game.Click("MoundVisitButton");
        Assert.True(Game.Shows($"Pitch count: {Live.CurrentBullpen.CurrentPitchesCount}"));
        Game.PressEscape();

        Game.Click("BullpenButton");
        Assert.True(screen.BullpenBottomSheet.IsOpen);
        Game.PressEscape();
        Game.Click("BullpenButton");
        Game.Click("DialogCloseButton");

        Assert.False(screen.BullpenBottomSheet.IsOpen);
        Assert.Equal(logged, LoggedPlays);
        Assert.Empty(StepTimes(during: 2000));
        Game.Click("NextPlayButton");
        Assert.True(LoggedPlays > logged);
    }

    [AvaloniaFact]
    public void ClosingASheetOfARunningGameTakesItUpAtItsPaceAndOneOfAPausedGameLeavesItPaused()
    {
        var screen = Game.Open<GameScreen>();
        Game.Click("BullpenButton");
        Game.PressEscape();
        var steps = StepTimes(during: 2000);
        // The gap between two steps is compared, not the time of the first. A second timer started
        // by closing the sheet would shorten it.
        Assert.Equal(850, steps[1] - steps[0]);

        Game.Click(screen.PauseButton);
        Game.Click("BullpenButton");
        Game.PressEscape();
        Assert.Empty(StepTimes(during: 2000));
    }

    [AvaloniaFact]
    public void AHomeRunIsCelebratedUnderTheHittersTypedName()
    {
        // The name holds markup and a format placeholder, both of which must appear as typed.
        // Every batter gets as many starting home runs as hits, which helps the loop below reach a
        // home run.
        foreach (var batter in Game.Season.ListTeams.SelectMany(team => team.listBatters))
            (batter.name, batter.initialHomeruns) = ("<b>{0}", batter.initialHits);
        var screen = Game.OpenPlayByPlay();

        while (!screen.GameProgressView.HomeRun.IsVisible)
            Game.Click("NextPlayButton");

        Assert.StartsWith("<b>{0}", screen.GameProgressView.HomeRun.Caption.Text);
        Assert.True(Game.Shows("<b>{0} hits it out of the park!"));
        Game.Advance(2000);
        Assert.False(screen.GameProgressView.HomeRun.IsVisible);
    }

    /// <summary>The milliseconds from now at which the game moves on.</summary>
    private List<int> StepTimes(int during)
    {
        // Both paces, 850 and 1000 ms, are multiples of 50, so steps fall on exact ticks. A step
        // is noted at the end of its tick, and several plays within one tick count as one step.
        const int Tick = 50;
        var times = new List<int>();
        for (var time = Tick; time <= during; time += Tick)
        {
            var logged = LoggedPlays;
            Game.Advance(Tick);
            if (LoggedPlays > logged)
                times.Add(time);
        }

        return times;
    }
}

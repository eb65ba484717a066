/*
 * Exercises the lineup and fielding screens: reordering by mouse and keyboard, sorting, filtering,
 * picking a player, sharing the roster and trading field positions. Tests act on the rendered
 * rows, which RowOf finds by player, and compare the club's own lists with a copy taken
 * beforehand. Where a change has to be saved, the sandbox is reloaded before the final check.
 * FieldNaturals prepares the fielding tests by giving batters their natural positions and one
 * common defense rating.
 */
using Avalonia.Headless;
using Orbellic.Harness.Careers;
using Orbellic.UI.Game.Lineup;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Game;

public sealed class LineupTests : ScreenTest
{
    /// <summary>
    /// The club is looked up on each read, so it comes from the season loaded at that moment. The
    /// user's own club is excluded by comparison with Game.Team.
    /// </summary>
    private BaseballTeam OtherClub => Game.Season.ListTeams.First(team => team != Game.Team);

    [AvaloniaFact]
    public void ADraggedBatterTakesThePlaceForGood()
    {
        // The copy is needed because the drag changes the order of the club's list.
        var before = Game.Team.listBatters.ToList();
        var screen = Game.Open<LineupScreen>();

        Game.Drag(RowOf(before[9]), RowOf(before[2]));

        Assert.Same(screen, Game.Top);
        // The tenth batter now bats third. The one who was ninth has been pushed to tenth, outside
        // the batting order, and so has no number.
        Assert.Equal(("3", null), (RowOf(before[9]).OrderLabel.Text, RowOf(before[8]).OrderLabel.Text));
        Game.Sandbox.Reload();
        Assert.Equal([.. before[..2], before[9], .. before[2..9], .. before[10..]], Game.Team.listBatters);
    }

    [AvaloniaFact]
    public void TheFocusedRowMovesByKeyAndKeepsTheFocusButNeverLeavesItsGroup()
    {
        var before = Game.Team.listBatters.ToList();
        var screen = Game.Open<LineupScreen>();
        Assert.Contains("Alt+Up", screen.HintLabel.Text, StringComparison.Ordinal);

        RowOf(before[3]).FocusRow();
        // The batter starts at index 3 and goes to 2, to 1 and back to 2, so he ends up having
        // swapped places with the batter before him.
        foreach (var key in new[] { PhysicalKey.ArrowUp, PhysicalKey.ArrowUp, PhysicalKey.ArrowDown })
            PressWithAlt(key);

        Assert.Equal([before[0], before[1], before[3], before[2], .. before[4..]], Game.Team.listBatters);
        var focused = Game.Window.FocusManager?.GetFocusedElement() as Control;
        // Moving a row must carry the focus along, or the next key press would act on another
        // batter or on none.
        Assert.Same(RowOf(before[3]).CellBackground, focused);
        Assert.Contains(":focus-visible", focused!.Classes);

        var (starters, relievers) = (Game.Team.ListStarters, Game.Team.ListRelievers);
        Game.Click("Pitchers");
        // The last starter stands right above the first reliever, so moving him down would cross
        // into the bullpen; the order must stay as it was.
        RowOf(starters[^1]).FocusRow();
        PressWithAlt(PhysicalKey.ArrowDown);
        Assert.Equal([.. starters, .. relievers], Game.Team.listPitchers);
    }

    [AvaloniaFact]
    public void ARowHeldAtTheEdgeScrollsTheList()
    {
        var leadoff = Game.Team.listBatters[0];
        var list = Game.Open<LineupScreen>().BattersReorderableList;
        // This point is two pixels inside the lower edge of the list, close enough to set off the
        // scrolling while still over the list.
        var edge = Game.CentreOf(list) + new Vector(0, list.Bounds.Height / 2 - 2);

        // The press, move and release are sent one by one so that the pointer can be held still
        // for a second while the list scrolls to its end.
        Game.Window.MouseDown(Game.CentreOf(RowOf(leadoff)), MouseButton.Left);
        Game.Window.MouseMove(edge, RawInputModifiers.LeftMouseButton);
        Game.Advance(1000);
        Game.Window.MouseUp(edge, MouseButton.Left);
        Game.Settle();

        Assert.Same(leadoff, Game.Team.listBatters[^1]);
        Assert.True(list.Rows.Scroller.Offset.Y > 0);
    }

    [AvaloniaFact]
    public void ARelieverStaysInTheBullpen()
    {
        var (starters, relievers) = (Game.Team.ListStarters, Game.Team.ListRelievers);
        Game.Open<LineupScreen>();
        Game.Click("Pitchers");

        Game.Drag(RowOf(relievers[1]), RowOf(starters[0]));

        // Dropped on the first starter, the reliever stops at the top of his own group: he passes
        // one reliever and no starter.
        Assert.Equal([.. starters, relievers[1], relievers[0], .. relievers[2..]], Game.Team.listPitchers);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingMovesDuringAGameOrAtAnotherClub(bool isOwnClub)
    {
        // The two cases isolate the two locks: the user's own club with a game in its second
        // inning, and another club with no game started.
        if (isOwnClub)
            Game.PlayUntil(live => live.currentInning == 2);
        var club = isOwnClub ? Game.Team : OtherClub;
        var before = club.listBatters.ToList();
        Game.Open<LineupScreen>(new LineupArgs { TeamId = club.id });

        Game.Drag(RowOf(before[5]), RowOf(before[2]));

        Assert.Equal(before, club.listBatters);
    }

    [AvaloniaFact]
    public void ALongPoolLoadsItsRestAtTheEndAndFiltersByPosition()
    {
        var pool = Game.Season.getFreeAgentsTeam();
        // Forty batters exceed the first batch of 32 rows, so the rest must be loaded by
        // scrolling.
        while (pool.listBatters.Count < 40)
            pool.AddRandombatter(["Filler"], positionIndex: 0, SportsPlayer.PLAYER_LEVEL_NORMAL, coeff: 0);
        var rows = Game.Open<LineupScreen>(new LineupArgs { IsFreeAgents = true }).BattersReorderableList.Rows;
        Assert.Equal(32, rows.Count);

        Game.Scroll(rows, notches: 40);
        Assert.Equal(40, rows.Count);
        Assert.Contains(Game.All<LineupCell>(), cell => cell.Index == 31);

        Game.Click("FaFilterButton");
        Game.Click("3B");
        // The filter has to find matches across the whole pool and keep them in pool order.
        Assert.Equal(
            pool.listBatters.Where(batter => batter.preferedPosition == "3B"), Game.All<LineupCell>().Select(cell => cell.Player));
    }

    [AvaloniaFact]
    public void ASortOnlyChangesTheViewAndHoldsTheDragUntilTheOrderIsBack()
    {
        var before = Game.Team.listBatters.ToList();
        var screen = Game.Open<LineupScreen>();

        Game.Click("Rating");
        // The nine starters are sorted among themselves and the bench stays below them. LINQ sorts
        // are stable, so starters with equal ratings are expected in lineup order, here and in the
        // ascending case below.
        var nine = before[..9].OrderByDescending(batter => batter.getPlayerRating()).ToList();
        Assert.Equal(nine, ShownPlayers().Take(9));
        // The label keeps the place in the batting order, not the rank in the sort: if the fourth
        // batter has the best rating, his row comes first but still reads 4.
        Assert.Equal($"{before.IndexOf(nine[0]) + 1}", RowOf(nine[0]).OrderLabel.Text);
        Assert.True(Game.Shows(VantrelComponent.GetString("lineup_hint_sorted")));

        // The players are read from the screen lazily, so the list fixes who stood where before
        // the drag starts.
        var shown = ShownPlayers().ToList();
        Game.Drag(RowOf(shown[9]), RowOf(shown[2]));
        Assert.Equal(before, Game.Team.listBatters);

        Game.Click("Rating");
        Assert.Equal(before[..9].OrderBy(batter => batter.getPlayerRating()), ShownPlayers().Take(9));

        Game.Click("#");
        Assert.Equal(before.Take(9), ShownPlayers().Take(9));
        Assert.True(screen.BattersReorderableList.CanReorder);
    }

    [AvaloniaFact]
    public void BeforeTheFirstGameTheRowsShowCareerFiguresUntilOneCounts()
    {
        var batter = Game.Team.listBatters[0];
        var screen = Game.Open<LineupScreen>();
        Assert.Equal(($"{batter.AtBat}", true), (RowOf(batter).Stat1.Text, screen.HeaderBatters.CareerLabel.IsVisible));
        Assert.Equal(VantrelComponent.GetString("start_next_game"), RowOf(batter).NoteLabel.Text);

        // A single batter with at-bats this season is enough to switch the screen from career to
        // season figures.
        batter.seasonAtBat = 3;
        screen = Game.Open<LineupScreen>();
        Assert.Equal(("3", false), (RowOf(batter).Stat1.Text, screen.HeaderBatters.CareerLabel.IsVisible));
    }

    [AvaloniaFact]
    public void TheWholePoolIsSortedBeforeItIsCutShort()
    {
        var pool = Game.Season.getFreeAgentsTeam();
        while (pool.listBatters.Count < 40)
            pool.AddRandombatter(["Filler"], positionIndex: 0, SportsPlayer.PLAYER_LEVEL_NORMAL, coeff: 0);
        var best = pool.listBatters.MaxBy(batter => batter.getPlayerRating())!;
        // Moving the best batter to the end puts him beyond the first 32 rows. He can only come
        // first if the sort covers the whole pool before the rows are limited.
        pool.listBatters.Remove(best);
        pool.listBatters.Add(best);
        var rows = Game.Open<LineupScreen>(new LineupArgs { IsFreeAgents = true }).BattersReorderableList.Rows;

        Game.Click("Rating");

        Assert.Equal((best, 40), (ShownPlayers().First(), rows.Count));
    }

    [AvaloniaFact]
    public void ThePickerHandsBackThePlayer()
    {
        var wanted = OtherClub.listBatters[3];
        Game.Open<LineupScreen>(new LineupArgs { TeamId = OtherClub.id, IsPlayerPicker = true });

        Game.Click(RowOf(wanted));

        // The picker closes itself, and the screen beneath receives the club and player ids as its
        // result.
        Assert.Equal(new LineupResultArgs(OtherClub.id, wanted.id), Assert.IsType<BlankScreen>(Game.Top).LastResult);
    }

    [AvaloniaFact]
    public void TheChosenStatisticAndRivalAreKept()
    {
        // The current rival is left out too, since choosing him again would change nothing and
        // prove nothing.
        var club = Game.Season.ListTeams.First(team => team != Game.Team && team.id != Game.Team.rivalTeamId);
        Game.Open<LineupScreen>(new LineupArgs { TeamId = club.id });

        Game.Click("WildcardButton");
        Game.Click("wOBA");
        Game.Click("RivalButton");
        Game.Click("ConfirmButton");

        Game.Sandbox.Reload();
        Assert.Equal((2, club.id), (DataContainer.Instance.RequirePlayer().FavoriteStatsDisplay, Game.Team.rivalTeamId));
    }

    [AvaloniaFact]
    public void TheSharedRosterMarksRookiesAndTheBench()
    {
        // Index 9 is the first place after the nine starters, so this batter gets both marks, the
        // bench one before the rookie one.
        var rookie = Game.Team.listBatters[9];
        rookie.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        Game.Open<LineupScreen>();

        Game.Click("ShareButton");

        var lines = Assert.Single(Game.Desktop.Copied).Split('\n');
        Assert.Equal($"{rookie.name} (Bench)(R), 0.000, 0.000, 0.000, 0.000, 0.000", lines[12]);
        Assert.Matches(@"^Total team power: \d+00$", lines[^1]);
    }

    [AvaloniaFact]
    public void AnMvpAndALegendUnlockOneVisitApart()
    {
        // Both conditions hold before the first visit, yet that visit may unlock just the first;
        // the second has to wait for the next one.
        Game.Team.listBatters[0].listTitles.Add(BaseballBatter.BATTER_TITLE_MVP);
        Game.Team.listBatters[1].uniqueId = "legend";

        Game.Open<LineupScreen>();
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.MostValuablePlayer));
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.LegendaryPlayer));

        Game.Open<LineupScreen>();
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.LegendaryPlayer));
    }

    [AvaloniaFact]
    public void OptimizingSendsBetterGlovesHomeOnce()
    {
        var lineup = FieldNaturals(defense: 75);
        // Index 6 plays shortstop and index 1 second base. With the shortstop weakened to 40 and
        // the other made a natural shortstop at 75, trading the two is the improvement to be
        // found.
        var (shortstop, natural) = (lineup[6], lineup[1]);
        (shortstop.DefenseRating, natural.preferedPosition) = (40, "SS");
        Game.Open<FieldScreen>();
        Assert.True(Game.Shows($"{natural.name} (SS-50%)"));

        Game.Click("OptimizeButton");
        Assert.Equal(("SS", "2B"), (natural.currentPosition, shortstop.currentPosition));
        Assert.Empty(Game.Toasts);

        Game.Click("OptimizeButton");
        Assert.True(Game.Toasted("fielding_optimize_none"));
    }

    [AvaloniaFact]
    public void TheSheetTradesPositionsOnceAndForgetsItsSuggestions()
    {
        var lineup = FieldNaturals(defense: 80);
        // The first two batters now stand at 2B and 1B, so the sheet has exactly one suggestion,
        // to trade them back. Following it completes the strong defense.
        BaseballTeam.SwapPositions(lineup[0], lineup[1]);
        var markers = Game.Open<FieldScreen>().ListFieldCells;
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.StrongDefense));

        Game.Click(markers[0]);
        Game.Click(Game.Find<StackPanel>("Suggestions").Children.Single());
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.StrongDefense));
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.PerfectDefense));

        Game.Click(markers[2]);
        Assert.Equal(8, Game.Find<ComboBox>("ReplacementSpinner").ItemCount);
        // The double click must trade once. The third baseman changes with the first baseman,
        // giving 3B, 2B, 1B; a second trade would restore 1B, 2B, 3B.
        Game.DoubleClick("ValidateButton");

        Game.Sandbox.Reload();
        Assert.Equal(["3B", "2B", "1B"], Game.Team.listBatters.Take(3).Select(batter => batter.currentPosition));
    }

    private void PressWithAlt(PhysicalKey key)
    {
        Game.Window.KeyPressQwerty(key, RawInputModifiers.Alt);
        Game.Window.KeyReleaseQwerty(key, RawInputModifiers.Alt);
        Game.Settle();
    }

    /// <summary>
    /// Single throws if the player has no rendered row or more than one, so a missing or doubled
    /// row fails the test here.
    /// </summary>
    private LineupCell RowOf(BaseballPlayer player) => Game.All<LineupCell>().Single(cell => cell.Player == player);

    /// <summary>
    /// Rows are ordered by their height on screen, so this gives what the user sees, whatever the
    /// order of the controls. Rows that are not rendered are missing, which is why callers take the
    /// first few.
    /// </summary>
    private IEnumerable<BaseballPlayer> ShownPlayers() =>
        Game.All<LineupCell>().OrderBy(cell => Game.CentreOf(cell).Y).Select(cell => cell.Player);

    private List<BaseballBatter> FieldNaturals(int defense)
    {
        // Zip stops at the shorter list, so batters beyond the list of positions keep their own
        // values.
        foreach (var (batter, position) in Game.Team.listBatters.Zip(BaseballBatter.POSITIONS_LIST))
            (batter.preferedPosition, batter.currentPosition, batter.DefenseRating) = (position, position, defense);
        return Game.Team.BattingLineup;
    }
}

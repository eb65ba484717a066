using Avalonia.VisualTree;
using Orbellic.UI.Career.Clubhouse;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Team.Draft;
using TarvoEngine20.Baseball.Draft;

namespace Orbellic.UI.Tests.Team;

public sealed class DraftTests() : ScreenTest(CareerStage.DraftDay)
{
    /// <summary>Stands for the Escape key among the controls that a restless player may use.</summary>
    private static readonly Control Escape = new Border();

    private static BaseballDraftClass? StoredClass => DataContainer.Instance.GetDraftClass<BaseballDraftClass>();

    [AvaloniaFact]
    public void BeforeDraftDayAClickStarsAProspectAndOnlyTheFirstTwoAreExplained()
    {
        Start(CareerStage.MidSeason).Open<DraftScreen>();
        var rows = Game.All<DraftPlayerCell>().Skip(2).Take(3).ToList();

        rows.ForEach(row => Game.Click(row.RowButton));
        Assert.Equal([true, true, false], rows.Select(row => Game.Toasted("draft_set_favorite_player", row.Player.name)));

        Game.Click(rows[0].FavoriteButton);
        Game.PressEscape();
        Game.Open<DraftScreen>();
        var leading = Game.All<DraftPlayerCell>().TakeWhile(row => row.IsFavorite);
        Assert.Equal([rows[1].Player, rows[2].Player], leading.Select(row => row.Player));
    }

    [AvaloniaFact]
    public void FiveChipsFreezeTheFilterUntilAPickClearsIt()
    {
        var screen = StartDraft();
        Game.WaitUntil(() => screen.Room.IsUserTurn);

        Game.Click("FilterButton");
        foreach (var chip in new[] { 0, 4, 8, 9, 10, 0, 1 })
            Game.Click(screen.DraftFilterSheet.FilterChips.Children[chip]);
        Game.Click("ApplyButton");
        string[] chosen = ["C", "SS", "DH", "SP", "RP"];
        Assert.Equal(Available(screen).Count(player => chosen.Contains(player.GetPositionLetter())), screen.PlayersList.Count);

        PickFirstProspect();
        Assert.Empty(screen.DraftFilterSheet.SelectedPositions);
        Assert.Equal(Available(screen).Count, screen.PlayersList.Count);
    }

    [AvaloniaFact]
    public void AFilterThatHidesEveryProspectLeftSaysSoAndOffersEveryPositionAgain()
    {
        var screen = StartDraft();
        Available(screen).OfType<BaseballPitcher>().ToList().ForEach(pitcher => pitcher.isStarter = true);
        Game.WaitUntil(() => screen.Room.IsUserTurn);

        Game.Click("FilterButton");
        Game.Click("RP");
        Game.Click("ApplyButton");
        Assert.Equal(0, screen.PlayersList.Count);
        Assert.True(screen.PlayersList.IsEmptyStateShown);

        Game.Click("ShowAllPositionsButton");
        Assert.Empty(screen.DraftFilterSheet.SelectedPositions);
        Assert.Equal(Available(screen).Count, screen.PlayersList.Count);
    }

    [AvaloniaFact]
    public void AWholeDraftSignsOnePickARoundAndClosesOnlyItself()
    {
        var rosterSize = Game.Team.GetListAllPlayers().Count;
        var screen = StartDraft();
        var picked = new List<BaseballPlayer>();
        for (var round = 0; round < 3; round++)
        {
            Game.WaitUntil(() => screen.Room.IsUserTurn);
            picked.Add(PickFirstProspect());
        }

        var visited = Game.Open<BlankScreen>();
        Game.WaitUntil(() => screen.IsClosed);

        Assert.Same(visited, Game.Top);
        Assert.True(Game.Toasted("draft_finish", Game.Team.name));
        Assert.Equal(rosterSize + 3, Game.Team.GetListAllPlayers().Count);
        Assert.All(picked, player => Assert.NotNull(Game.Team.getPlayerById(player.id)));
    }

    [AvaloniaFact]
    public void LeavingStopsTheClubsAndKeepsTheWholeClass()
    {
        var screen = StartDraft();
        Game.WaitUntil(() => screen.Room.IsUserTurn);
        var classSize = StoredClass?.GetPlayersCount();
        PickFirstProspect();

        screen.OnFavoriteClick(Available(screen)[0]);
        Game.PressEscape();
        var left = Available(screen).Count;
        Game.Advance(2000);

        Assert.True(screen.IsClosed);
        Assert.Equal(left, Available(screen).Count);
        Assert.Equal((classSize, 1), (StoredClass?.GetPlayersCount(), StoredClass?.GetFavoritesCount()));
    }

    [AvaloniaFact]
    public void TheReportsOwnHeadingTakesNoPickAndNoStar()
    {
        var screen = StartDraft();

        // On another club's turn the prospect may be drafted away, which closes his report.
        Game.WaitUntil(() => screen.Room.IsUserTurn);
        var prospect = Game.All<DraftPlayerCell>().First();
        Game.Click(prospect.RowButton);
        var heading = screen.DraftDetailsDialog.DraftDetailsPlayerCell;

        Game.DoubleClick(heading.RowButton);
        Game.Click(heading.FavoriteButton);

        Assert.False(heading.FavoriteButton.IsVisible);
        Assert.Equal((0, prospect.Player), (screen.Room.DraftClass.GetFavoritesCount(), heading.Player));
        Assert.True(screen.DraftDetailsDialog.IsVisible);
    }

    [AvaloniaFact]
    public void ABoardLeftOnTheEveComesBackAsTheDraftDayStartAndHoldsTheDraft()
    {
        var draftDay = Game.Season.draftDay;
        Game.Season.currentDay = draftDay - 1;
        var screen = Game.Open<DraftScreen>();
        Assert.False(screen.Room.IsDraftDay);

        Game.Open<BlankScreen>();
        Game.Season.currentDay = draftDay;
        Game.PressEscape();

        Assert.Same(screen, Game.Top);
        Assert.Equal((true, false, false), (screen.DraftDayHint.IsVisible, screen.Board.IsVisible, screen.DraftDetailsDialog.IsVisible));
        Game.DoubleClick("StartButton");
        Game.WaitUntil(() => screen.Room.IsUserTurn);
        var picked = PickFirstProspect();
        Assert.Null(screen.Room.DraftClass.getPlayerById<BaseballPlayer>(picked.id));
    }

    [AvaloniaFact]
    public void ADraftHeldFromTheHubAboveAnUnfinishedOneClosesThatOneWithoutSigningTwice()
    {
        var rosterSize = Game.Team.GetListAllPlayers().Count;
        var left = StartDraft();
        Game.WaitUntil(() => left.Room.IsUserTurn);
        Game.Click(Game.All<DraftPlayerCell>().First().RowButton);

        // An ordinary visit elsewhere keeps the report and the turn.
        Game.Open<BlankScreen>();
        Game.PressEscape();
        Assert.Equal((true, true), (left.DraftDetailsDialog.IsVisible, left.Room.IsUserTurn));

        Game.OpenHub();
        Game.AnswerWhatTheDayBrings();
        HoldFromTheHub();
        Game.Click("SeasonTab");
        Game.PressEscape();

        Assert.True(left.IsClosed);
        Assert.True(Game.Toasted("draft_finished_message"));
        Assert.Equal(rosterSize + 3, Game.Team.GetListAllPlayers().Count);
        AssertNoPlayerTwice();
    }

    /// <summary>
    /// Left by its back button to the hub below, or by a tab page opened above it and the hub's tab there, which keeps it
    /// in the stack: on the user's turn of the first round, or while a club picks after one of the user's picks. Left
    /// by a tab after the user's last pick, the clubs may finish the draft before the hub is reached, so that case
    /// leaves after the second.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void ADraftLeftMidwayIsHeldWholeWhenStartedAgainFromTheHub(bool byTab, int userPicks)
    {
        var before = DraftedIdsBefore();
        Game.OpenHub();
        Game.AnswerWhatTheDayBrings();
        Game.Click("PlayButton");
        var left = Assert.IsType<DraftScreen>(Game.Top);
        Game.DoubleClick("StartButton");
        for (var pick = 0; pick < userPicks; pick++)
        {
            Game.WaitUntil(() => left.Room.IsUserTurn);
            PickFirstProspect();
        }

        Game.WaitUntil(() => left.Room.PickingTeam is not null && left.Room.IsUserTurn == (userPicks == 0));
        if (byTab)
        {
            Game.Open<ClubhouseScreen>();
            Game.Click("NextGameTab");
        }
        else
        {
            Game.Click("BackButton");
        }

        Game.AnswerWhatTheDayBrings();
        HoldFromTheHub();

        Assert.True(Game.Toasted("draft_finish", Game.Team.name));
        AssertOnePickARoundForEveryClub(before);
    }

    /// <summary>
    /// A restless player on draft day: reports opened and closed, stars, filters, picks, visits to a university, the room
    /// left by Escape, Back or a tab page and entered again from the hub, time passing unevenly. Whatever state that leaves,
    /// a player who then gets on with it sees the draft through to its end.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ADraftDayOfRestlessClicksStillEndsInOneWholeDraft(int seed)
    {
        var before = DraftedIdsBefore();
        var chance = new Random(seed);
        Game.StopPainting();
        Game.OpenHub();
        Game.AnswerWhatTheDayBrings();
        Game.Click("PlayButton");

        // Calm spells, long enough for the draft to get deep, alternate with restless ones that keep leaving it. A pick
        // often makes the player restless, so that the room is left with the clubs still picking after the user's turn.
        var isCalm = false;
        for (var action = 0; action < 150 && Game.Season.isDraftOpen; action++)
        {
            if (chance.Next(isCalm ? 60 : 10) == 0)
                isCalm = !isCalm;
            if (Fidget(chance, isCalm) && chance.Next(2) == 0)
                isCalm = false;
        }

        SeeTheDraftThrough();
        Assert.False(Game.Season.isDraftOpen);
        Assert.True(Game.Toasted("draft_finish", Game.Team.name));
        Assert.IsNotType<DraftScreen>(Game.Top);
        AssertOnePickARoundForEveryClub(before);
    }

    [AvaloniaTheory]
    [InlineData(-12, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(80, 7)]
    [InlineData(95, 7)]
    public void TheReportFollowsTheRatingEvenOffTheScale(int rating, int description)
    {
        var (report, player) = (new DraftDetailsDialog(), Game.Team.listBatters[0]);

        report.SetPlayer(player, rating);

        var expected = VantrelComponent.GetStringArray("scout_report_description")[description].format(player.name);
        Assert.Contains(expected, report.PlayerDescription.Markup);
    }

    private static List<BaseballPlayer> Available(DraftScreen screen) => screen.Room.DraftClass.GetProspects();

    private HashSet<string> DraftedIdsBefore() =>
        [.. Game.Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.id)];

    private void AssertOnePickARoundForEveryClub(HashSet<string> before)
    {
        AssertNoPlayerTwice();
        Assert.All(Game.Season.ListTeams, team => Assert.Equal(
            [1, 2, 3],
            team.GetListAllPlayers().Where(player => !before.Contains(player.id)).Select(player => player.draftRound).Order()));
    }

    /// <summary>
    /// One thing a restless player does, mostly pressed through the window, then a random wait. A calm one stays. True
    /// when it was a press of the draft button on the user's turn.
    /// </summary>
    private bool Fidget(Random chance, bool isCalm)
    {
        if (Game.Top is NextGameScreen)
            Game.AnswerWhatTheDayBrings();

        var controls = Game.All<Control>().ToList();
        Control? Named(string name) => controls.Find(control => control.Name == name);
        Control? AnyOf(IEnumerable<Control> candidates) => candidates.ToList() is { Count: > 0 } found
            ? found[chance.Next(found.Count)]
            : null;
        Control? AnyRow(Func<DraftPlayerCell, Control> part) =>
            AnyOf(controls.OfType<DraftPlayerCell>().Where(cell => cell.FavoriteButton.IsVisible).Select(part));

        var target = Game.Top switch
        {
            DraftScreen { FrontDialog: DraftFilterSheet sheet } => chance.Next(5) switch
            {
                0 => Named("ApplyButton"),
                1 => Named("ClearButton"),
                2 => Escape,
                _ => AnyOf(sheet.FilterChips.Children),
            },
            DraftScreen { DraftDayHint.IsVisible: true } => chance.Next(8) switch
            {
                < 4 => Named("StartButton"),
                4 when !isCalm => Named("BackButton"),
                _ => null,
            },
            DraftScreen screen => chance.Next(40) switch
            {
                < 8 => AnyRow(cell => cell.RowButton),
                < 11 => AnyRow(cell => cell.FavoriteButton),
                < 14 => Named("FilterButton"),
                < 22 => Named("DraftButton") is { IsEffectivelyEnabled: true } pick ? pick : AnyRow(cell => cell.RowButton),
                22 when !isCalm => Named("VisitButton"),
                23 when !isCalm => AnyRow(cell => cell.UniversityButton),
                < 26 => AnyOf(screen.SideList.GetVisualDescendants().OfType<Button>()),
                26 when !isCalm => Named("BackButton"),
                27 when !isCalm => LeaveByATabPage(),
                28 when !isCalm => Escape,
                _ => null,
            },
            NextGameScreen { FrontDialog: null } => Named("PlayButton"),
            _ => chance.Next(2) == 0 ? Named("NextGameTab") : Escape,
        };

        var isPick = target is { Name: "DraftButton", IsEffectivelyEnabled: true };
        if (target == Escape)
        {
            Game.Strike(PhysicalKey.Escape);
        }
        else if (target is not null)
        {
            var point = Game.CentreOf(target);
            Game.Tap(point);
            if (chance.Next(4) == 0)
                Game.Tap(point);
        }

        Game.Advance(chance.Next(8) == 0 ? chance.Next(1000, 4000) : chance.Next(600));
        return isPick;
    }

    /// <summary>A tab page above the draft keeps it in the stack; its hub's tab is the way back to the play button.</summary>
    private Control LeaveByATabPage()
    {
        Game.Open<ClubhouseScreen>();
        return Game.Find("NextGameTab");
    }

    /// <summary>Gets on with the draft from wherever the game stands, and gives up after a bounded number of steps.</summary>
    private void SeeTheDraftThrough()
    {
        for (var step = 0; step < 300 && Game.Season.isDraftOpen; step++)
        {
            switch (Game.Top)
            {
                case DraftScreen { FrontDialog: not null }:
                    Game.PressEscape();
                    break;
                case DraftScreen { DraftDayHint.IsVisible: true }:
                    Game.Click("StartButton");
                    break;
                case DraftScreen { Room.IsUserTurn: true } when !Game.All<DraftPlayerCell>().Any():
                    Game.Click("FilterButton");
                    Game.Click("ClearButton");
                    Game.Click("ApplyButton");
                    break;
                case DraftScreen { Room.IsUserTurn: true }:
                    PickFirstProspect();
                    break;
                case DraftScreen:
                    Game.Advance(500);
                    break;
                case NextGameScreen:
                    Game.AnswerWhatTheDayBrings();
                    Game.Click("PlayButton");
                    break;
                default:
                    Game.PressEscape();
                    break;
            }
        }
    }

    private void AssertNoPlayerTwice()
    {
        var everyone = Game.Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList();
        Assert.Equal(everyone.Count, everyone.DistinctBy(player => player.id).Count());
    }

    /// <summary>Opens the draft by the hub's play button and holds it to its end, the user taking the first prospect.</summary>
    private void HoldFromTheHub()
    {
        Game.Click("PlayButton");
        var held = Assert.IsType<DraftScreen>(Game.Top);
        Game.DoubleClick("StartButton");
        for (var round = 0; round < 3; round++)
        {
            Game.WaitUntil(() => held.Room.IsUserTurn);
            PickFirstProspect();
        }

        Game.WaitUntil(() => held.IsClosed);
    }

    private DraftScreen StartDraft()
    {
        var screen = Game.Open<DraftScreen>();
        Game.DoubleClick("StartButton");
        return screen;
    }

    private BaseballPlayer PickFirstProspect()
    {
        var row = Game.All<DraftPlayerCell>().First();
        Game.Click(row.RowButton);
        Game.DoubleClick("DraftButton");
        return row.Player;
    }
}

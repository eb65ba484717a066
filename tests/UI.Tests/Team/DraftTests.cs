using Orbellic.UI.Career.Clubhouse;
using Orbellic.UI.Team.Draft;
using TarvoEngine20.Baseball.Draft;

namespace Orbellic.UI.Tests.Team;

public sealed class DraftTests() : ScreenTest(CareerStage.DraftDay)
{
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
    /// in the stack: on the user's turn of the first round, or while a club picks after the user's last pick.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void ADraftLeftMidwayIsHeldWholeWhenStartedAgainFromTheHub(bool byTab, int userPicks)
    {
        var before = Game.Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.id).ToHashSet();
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
        AssertNoPlayerTwice();
        Assert.All(Game.Season.ListTeams, team => Assert.Equal(
            [1, 2, 3],
            team.GetListAllPlayers().Where(player => !before.Contains(player.id)).Select(player => player.draftRound)));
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

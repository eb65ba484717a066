using Avalonia.Controls.Presenters;
using Avalonia.Media.TextFormatting;
using Avalonia.VisualTree;
using Orbellic.UI.Career.Standings;
using Orbellic.UI.Game.Live;
using Orbellic.UI.Online.LiveEvents;
using Orbellic.UI.Shell;

namespace Orbellic.UI.Tests.Framework;

/// <summary>The longest club and city that the forms accept, in the narrowest window and the first one.</summary>
public sealed class LongNameTests
{
    private const string City = "Saint-Bartholomew Harbor";
    private const string Name = "Wandering Woolly Mammoth";

    /// <summary>The look's small text: nothing that names a club is drawn smaller.</summary>
    private const double SmallSize = 12;

    /// <summary>A player card of the final score in the narrowest window.</summary>
    private const double PlayerCardWidth = 287;

    private static readonly Size Narrowest = new(1024, 700);

    [AvaloniaFact]
    public void TheScoreHeaderKeepsTheClubsNameWithTwoDigitScores()
    {
        using var game = Start(CareerStage.MidSeason, Narrowest);
        var board = new Scoreboard();
        game.Top.Dialogs.Add(board);
        board.SetTeams(game.Team, game.Season.ListTeams.First(team => team != game.Team));
        board.SetScore(12, 11);
        game.Settle();

        var label = board.HomeTeamLabel;
        Assert.Contains(Name.ToUpperInvariant(), Shown(label.TextLayout), StringComparison.Ordinal);
        Assert.StartsWith("THE SAINT", Shown(label.TextLayout), StringComparison.Ordinal);
        Assert.True(label.TextLayout.TextLines.Sum(line => line.Height) <= label.FitHeight);
        AssertReadable(label);
        Assert.Equal(game.Team.teamCompleteName.ToUpperInvariant(), ToolTip.GetTip(label));
    }

    [AvaloniaFact]
    public void APlayerCardOfTheFinalScoreShortensTheCityAndShowsItWholeOnHover()
    {
        using var game = Start(CareerStage.MidSeason, Narrowest);
        var other = game.Season.ListTeams.First(team => team != game.Team);
        var batter = game.Team.listBatters[0];
        var card = new PlayerSlot { Width = PlayerCardWidth, OpensDetails = false };
        game.Top.Dialogs.Add(card);
        var name = batter.name + " - " + City;
        card.SetPlayer(batter, game.Team, "", "", MatchupColors.Of(game.Team, other), name, shortenFirst: City);
        game.Settle();

        Assert.StartsWith(batter.name + " - Saint", Shown(card.NameLabel.TextLayout), StringComparison.Ordinal);
        Assert.Equal(name, ToolTip.GetTip(card.NameLabel));
        AssertReadable(card.NameLabel);
    }

    /// <summary>
    /// The own row keeps its club's name whole and readable: in the first window with its city whole above it, in the
    /// narrowest without the city, which makes way, the row's tooltip naming the club whole. Shorter names keep their city.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1280, 800, true)]
    [InlineData(1024, 700, false)]
    public void TheStandingsOwnRowGivesUpOnlyTheCity(double width, double height, bool showsCity)
    {
        using var game = Start(CareerStage.MidSeason, new Size(width, height));
        game.Open<SeasonScreen>();
        game.Settle();

        var rows = game.All<StandingsTeamCell>().ToList();
        var row = rows.Single(cell => cell.Classes.Contains("highlighted"));
        Assert.Equal(Name, Shown(row.TeamName.TextLayout));
        AssertReadable(row.TeamName);
        Assert.Equal(showsCity, row.TeamCity.IsVisible);
        if (showsCity)
        {
            Assert.Equal(City, Shown(row.TeamCity.TextLayout));
            AssertReadable(row.TeamCity);
        }

        var lines = (showsCity ? row.TeamCity.TextLayout.Height : 0) + row.TeamName.TextLayout.Height;
        Assert.True(lines <= row.Bounds.Height, $"the names take {lines:0.#} px of a row {row.Bounds.Height:0.#} px high");
        Assert.Equal(game.Team.teamCompleteName, ToolTip.GetTip(row));
        Assert.All(rows.Where(cell => cell != row), cell => Assert.True(cell.TeamCity.IsVisible));
    }

    [AvaloniaFact]
    public void TheKickListKeepsTheTagThatTellsMembersApart()
    {
        using var game = Start(CareerStage.MidSeason, Narrowest);
        var member = VantrelComponent.GetString("mp_road_guild_kick_candidate", game.Team.teamCompleteName, "HOUSXHN");
        _ = game.Top.Pick("", [member], _ => City);
        game.Settle();

        var option = game.Top.Dialogs.OfType<GenericStringPickerPopup>().Single().GetVisualDescendants().OfType<Button>()
            .Single(button => button.Classes.Contains("option"));
        var text = option.GetVisualDescendants().OfType<TextBlock>().Single();
        Assert.EndsWith("(HOUSXHN)", Shown(text.TextLayout).TrimEnd(), StringComparison.Ordinal);
        Assert.Contains(Name, Shown(text.TextLayout), StringComparison.Ordinal);
        AssertReadable(text);
    }

    [AvaloniaFact]
    public void TheLiveEventResultSaysWhatItsPointsAre()
    {
        using var game = Start(CareerStage.MidSeason, Narrowest);
        game.GoOnline();
        var screen = game.Open<MpLiveEventScreen>();
        game.Settle();
        (screen.ResultLayout.IsVisible, screen.ResultPointsLabel.Text) = (true, "172");
        game.Settle();

        Assert.True(screen.ResultHint.Bounds.Width > 0, "the result is not laid out");
        Assert.DoesNotContain(screen.ResultHint.TextLayout.TextLines, line => line.HasCollapsed);
    }

    [AvaloniaFact]
    public void TheFoundingFormShowsALongNameWhole()
    {
        using var game = Start(CareerStage.None, Narrowest);
        DataContainer.Instance.AddNewSave();
        game.ShowScene(GameScene.SceneName);
        game.Click("InstructionsOverlay");
        game.Click("Custom");
        game.Type("CityNameInput", City);
        game.Type("TeamNameInput", Name);
        game.Settle();

        foreach (var field in new[] { "CityNameInput", "TeamNameInput" })
        {
            var scroller = game.Find<TextBox>(field).GetVisualDescendants().OfType<ScrollContentPresenter>().Single();
            Assert.Equal(0, scroller.Offset.X);
            Assert.True(scroller.Extent.Width <= scroller.Viewport.Width, $"{field} scrolls its text");
        }
    }

    /// <summary>A career whose club bears the longest name and city, in a window of the given size.</summary>
    private static GameDriver Start(CareerStage stage, Size size)
    {
        var game = new GameDriver(stage, size);
        if (stage != CareerStage.None)
            (game.Team.name, game.Team.city) = (Name, City);
        return game;
    }

    /// <summary>Asserts that a name is drawn at least at the size of the look's small text.</summary>
    private static void AssertReadable(TextBlock text) =>
        Assert.True(DrawnSize(text.TextLayout) >= SmallSize, $"'{text.Text}' is drawn at {DrawnSize(text.TextLayout):0.#} px");

    /// <summary>The smallest size of the text as it is drawn.</summary>
    private static double DrawnSize(TextLayout layout) =>
        layout.TextLines.SelectMany(line => line.TextRuns).Min(run => run.Properties?.FontRenderingEmSize ?? 0);

    /// <summary>The text as it is drawn, trimmed or not.</summary>
    private static string Shown(TextLayout layout) =>
        string.Concat(layout.TextLines.SelectMany(line => line.TextRuns).Select(run => run.Text.ToString()));
}

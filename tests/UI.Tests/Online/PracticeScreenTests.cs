/*
 * Covers friendly and practice games, from the screen where the coach picks one to the score. The
 * tests that play go online first, open the hub, enter through its friendly button, pick a panel,
 * and then move the clock past the travel sheet to reach the score screen. The tests of layout,
 * colours and history open the practice screen directly and need no server. Results are checked on
 * the screens, in the friends' history and, for energy and colours, against the server's data.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Practice;

namespace Orbellic.UI.Tests.Online;

public sealed class PracticeScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// Each title key leads to the gamer tag of the coach whose club plays that level, so the
    /// button's label, the club on the score and the tag in the history must all point to the same
    /// opponent.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("BronzeButton", "mp_practice_bronze")]
    [InlineData("SilverButton", "mp_practice_silver")]
    [InlineData("GoldButton", "mp_practice_gold")]
    [InlineData("PlatiniumButton", "mp_practice_platinium")]
    public void EachLevelPlaysTheClubItNamesWithoutEnergyAndClosingTheScoreReturnsToTheHub(string levelButton, string titleKey)
    {
        var before = Game.GoOnline();
        Game.Open<MpDashboardScreen>();
        Game.Click("FriendlyGameButton");
        Game.Click("PracticeButton");
        // Read before the click, because the button's screen is no longer on top once the score
        // appears.
        var level = Game.Find<ClubhouseCell>(levelButton).Label!;

        Game.Click(levelButton);
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        Assert.Equal(VantrelComponent.GetString("mp_friendly_game"), Game.All<MpGameTravelDialog>().Single(dialog => dialog.IsOpen).Title);
        // The travel sheet stays up for a fixed time. Moving the clock by that amount brings the
        // score without a real wait.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.IsType<GameScoreScreen>(Game.Top);
        var played = score.Header.VisitorTeamLabel.Text!;
        Assert.Contains(played, level, StringComparison.OrdinalIgnoreCase);
        // The account is fetched again, so an energy cost charged by the server would show even if
        // the game's own copy had not changed.
        Assert.Equal(before.energy, Game.ReloadAccount().energy);
        var opponent = PlayfabService.Instance.GetTitleDataValue(titleKey);
        Assert.Equal(opponent, Assert.Single(PellamService.Instance.GetFriendsHistory()).GamerTag);

        Game.PressEscape();
        // The practice screen lay between the hub and the game, yet closing the score must lead
        // past it to the hub.
        Game.WaitUntil(() => Game.Top is MpDashboardScreen);
    }

    [AvaloniaTheory]
    [InlineData(false, "There is no coach with that gamer tag.")]
    [InlineData(true, "You cannot play against your own team.")]
    public void ARefusedTagIsToldInTheServersWordsAndStaysTyped(bool isOwnTag, string refusal)
    {
        var account = Game.GoOnline();
        Game.Open<MpDashboardScreen>();
        Game.Click("FriendlyGameButton");
        var screen = Assert.IsType<MpPracticeScreen>(Game.Top);
        Game.Click("FriendlyButton");
        // Both tags have to get past the screen's own checks to reach the server. The unknown one
        // has the required seven characters, and the coach's own is in lower case, whereas typed
        // exactly it is turned down by the screen itself.
        var tag = isOwnTag ? account.gamerTag!.ToLowerInvariant() : "QZQZQZ9";

        Game.Type("GamerTagField", tag);
        Game.Click("ValidateButton");
        Game.WaitUntil(() => !screen.IsBusy);
        Game.Settle();

        Assert.Contains(refusal, Game.Toasts);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Assert.Same(screen, Game.Top);
        // The text is left as typed, lower case included, so the coach can correct it instead of
        // starting over.
        Assert.Equal(tag, screen.GamerTagField.Text);
        Assert.Empty(PellamService.Instance.GetFriendsHistory());
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOpponentWearsOneCrestFromTheTravelSheetToTheScoreAndTheCoachHisOwnOnTheHub(bool isDressedAlike)
    {
        // Not the colour that the club's crest is drawn in when nobody tints it.
        Game.Team.color = "#9A7BE0";
        Game.GoOnline();
        var hub = Game.Open<MpDashboardScreen>();
        Game.Settle();
        Assert.Equal(LookOf(TeamUiUtils.GetTeamLogo(Game.Team.logo, Game.Team.FillColor())), LookOf(hub.TeamLogo.Source));
        // Taken from the server's store, so the crests are judged by the colour the opponent
        // really has and not by what a screen says.
        var opponentColor = Game.Server.Store.Read(session =>
            session.FindAccountByTag(PlayfabService.Instance.GetTitleDataValue("mp_practice_bronze")!)!.User.TeamColor!);
        if (isDressedAlike)
        {
            // The coach's club in the opponent's own colour: the score screen's dots and stripes tell them apart, not the crests.
            Game.Team.color = opponentColor;
            // The new colour is set on the team in memory; saving it through the hub makes the
            // coming game use it.
            Game.Click("SaveTeamButton");
            Game.Settle();
        }

        Game.Click("FriendlyGameButton");
        Game.Click("PracticeButton");

        Game.Click("BronzeButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        var sheet = Game.All<MpGameTravelDialog>().Single(dialog => dialog.IsOpen);
        // The look is kept now because the sheet is gone by the time the score is there to compare
        // it with.
        var travelled = LookOf(sheet.TeamLogo.Source);
        Assert.Equal(VantrelComponent.GetString("mp_friendly_game"), sheet.Title); // A friendly is never called ranked.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var visitor = Assert.IsType<GameScoreScreen>(Game.Top).Header.VisitorTeamLogo;
        Assert.Equal(LookOf(TeamUiUtils.GetTeamLogo(visitor.Logo, visitor.Tint)), travelled);
        // The expected tint comes from the opponent's own colour in both cases, so a score screen
        // that recoloured the visitor to avoid a clash would fail when the clubs are dressed
        // alike.
        Assert.Equal(TeamUiUtils.CrestTint(opponentColor), visitor.Tint);
    }

    [AvaloniaFact]
    public void TheRightHalfHintsAtTheChoiceUntilAPanelIsPickedAndTheChoicesStayWhereTheyWere()
    {
        var screen = Game.Open<MpPracticeScreen>();
        Game.Settle();
        // Positions are taken before a panel is picked and relative to the screen, so a panel that
        // opened and pushed the two choices aside would change them.
        var placed = PlacesOf(screen.FriendlyButton, screen.PracticeButton);

        Assert.True(screen.ChoiceHint.IsVisible);
        Assert.False(screen.FriendlyGameCanvas.IsVisible || screen.PracticeGameCanvas.IsVisible);

        Game.Click("FriendlyButton");
        Game.Settle();
        Assert.Equal(placed, PlacesOf(screen.FriendlyButton, screen.PracticeButton));

        Game.Click("PracticeButton");
        Game.Settle();
        Assert.Equal(placed, PlacesOf(screen.FriendlyButton, screen.PracticeButton));
        Assert.False(screen.ChoiceHint.IsVisible);
        Assert.True(screen.PracticeGameCanvas.IsVisible);

        Point?[] PlacesOf(params Control[] cells) => [.. cells.Select(cell => cell.TranslatePoint(default, screen))];
    }

    [AvaloniaFact]
    public void EachLevelWearsItsOwnMetal()
    {
        var screen = Game.Open<MpPracticeScreen>();
        Game.Click("PracticeButton");
        Game.Settle();

        // The order matters: the gold button comes third, which is why the gold colour is looked
        // for at index 2.
        var metals = new[] { screen.BronzeButton, screen.SilverButton, screen.GoldButton, screen.PlatiniumButton }
            .Select(level => Assert.IsAssignableFrom<ISolidColorBrush>(level.Tint).Color)
            .ToList();

        Assert.Equal(metals.Count, metals.Distinct().Count());
        Assert.DoesNotContain(Palette.Accent.Color, metals);
        Assert.Equal(Palette.Gold.Color, metals[2]);
    }

    [AvaloniaFact]
    public void TheThreeNewestOpponentsAreListedNewestFirst()
    {
        string[] tags = ["AAAAAA1", "BBBBBB2", "CCCCCC3", "DDDDDD4", "EEEEEE5"];
        // Saved from oldest to newest, five in all, so the list has to drop the first two and turn
        // the rest around.
        foreach (var tag in tags)
            PellamService.Instance.SaveFriendInHistory(new MpGameScore { visitorTeamCity = "Oslo", visitorTeamName = tag }, tag);
        var screen = Game.Open<MpPracticeScreen>();

        Game.Click("FriendlyButton");
        // The second click is deliberate: filling the list again must replace the three cells and
        // not add three more.
        Game.Click("FriendlyButton");

        Assert.Equal(["EEEEEE5", "DDDDDD4", "CCCCCC3"], screen.FriendsContainer.Children.OfType<FriendCell>().Select(cell => cell.GamerTag));
    }

    [AvaloniaFact]
    public void ATypedTagMustHaveSevenCharactersAndNotBeTheCoachsOwn()
    {
        var account = Game.GoOnline();
        Game.Open<MpDashboardScreen>();
        var screen = Game.Open<MpPracticeScreen>();
        Game.Click("FriendlyButton");

        // Six characters, one short of a tag. The two refusals use different texts, so both can be
        // checked together at the end.
        Game.Type("GamerTagField", "ABCDEF");
        Game.Click("ValidateButton");
        Game.Type("GamerTagField", account.gamerTag!);
        Game.Click("ValidateButton");

        Assert.True(Game.Toasted("mp_gamer_tag_error"));
        Assert.True(Game.Toasted("mp_gamer_tag_error_same"));
        Assert.Same(screen, Game.Top);
    }

    /// <summary>
    /// Reduces a crest to its design and colour, so that two separately created images compare as
    /// equal when they look the same. A missing crest, or any other kind of image, fails at once.
    /// </summary>
    private static (CrestDesign, Color) LookOf(IImage? crest) => Assert.IsType<CrestImage>(crest).Look;
}

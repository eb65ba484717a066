/*
 * Covers the screens reached from the More page: promo codes, links, news, the newsletter sign-up
 * and the help. Tests open a screen through Game, press its controls and judge the outcome by
 * toasts, the top screen or reloaded data. What stands at the other end varies: nothing at all,
 * canned answers, a loopback server that records requests, or the real server with its default
 * limits. Where a link or server address matters, AppSettings.Current is replaced before the
 * screen is used.
 */
using Orbellic.Harness.Careers;
using Orbellic.Online.Api;
using Orbellic.Online.Tests;
using Orbellic.Server;
using Orbellic.UI.Online;
using Orbellic.UI.Shell.Help;
using Orbellic.UI.Shell.More;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests.Shell;

public sealed class MoreTests : ScreenTest
{
    [AvaloniaFact]
    public void APromoCodeIsExactAndPaysOnceAcrossCareers()
    {
        var before = Game.Team.TrainingPoints;
        Game.Click(Game.Open<MoreScreen>().PromoCodeButton);
        // The trailing space makes the code invalid, so codes are compared without trimming,
        // unlike the e-mail address of the sign-up.
        Redeem("PLAYBALL ");
        Assert.True(Game.Toasted("settings_promo_codes_invalid"));

        Redeem("PLAYBALL");
        Game.Sandbox.Reload();
        // Redeem presses the button twice, so a code that paid per press would give 400 here
        // instead of 200.
        Assert.Equal(before + 200, Game.Team.TrainingPoints);

        CareerGate.Leave();
        TestCareer.Create();
        Game.Click("PromoCodeButton");
        Redeem("PLAYBALL");
        Assert.True(Game.Toasted("settings_promo_codes_already_used"));
        // The fresh career starts with the same points as the first one did, so equality with the
        // earlier figure means that nothing was paid.
        Assert.Equal(before, Game.Team.TrainingPoints);
    }

    [AvaloniaFact]
    public void OnlyConfiguredLinksAreOffered()
    {
        AppSettings.Current =
            new AppSettings { NewsletterUrl = "https://example.org/news?lang=en", SupportEmail = "help@example.org" };
        var more = Game.Open<MoreScreen>();
        // The expected order is that of the children on the page. Links without a configured
        // target have to stay hidden.
        Assert.Equal([more.SupportButton, more.NewsletterButton], more.Links.Children.Where(link => link.IsVisible));

        Game.Click(more.NewsletterButton);
        Game.Click(more.SupportButton);

        // The address already has a query, so the source is joined with an ampersand and not a
        // second question mark. The newsletter was clicked first, hence index 0.
        Assert.Equal("https://example.org/news?lang=en&source=app", Game.Desktop.Opened[0].AbsoluteUri);
        Assert.StartsWith("mailto:help@example.org?subject=OB20-Request%20from%20", Game.Desktop.Opened[1].AbsoluteUri);
    }

    [AvaloniaFact]
    public void WithoutANetworkTheNewsReturnsToAWorkingAbout()
    {
        var about = Game.Open<AboutScreen>();

        Game.Click("WhatsNewButton");
        Assert.Single(Game.Toasts, VantrelComponent.GetString("whats_new_error"));
        // The failed page must give way to the same About instance, and the next click shows that
        // it still responds.
        Assert.Same(about, Game.Top);

        Game.Click("LicensesButton");
        Assert.True(Game.Shows("MIT License"));
    }

    [AvaloniaFact]
    public void TheServicesNewsIsShownLiterally()
    {
        CannedBackend.SignIn(Game);

        Game.Open<WhatsNewScreen>();

        Assert.All(CannedBackend.News, item => Assert.True(Game.Shows(item.Title)));
    }

    [AvaloniaTheory]
    [InlineData("coach at home", "newsletter_error")]
    [InlineData("  coach@example.org ", "mp_gamescore_loading_error")]
    public void AFailedSignUpSaysWhyAndCanBeRetried(string email, string error)
    {
        Game.Click(Game.Open<MoreScreen>().SignUpButton);
        Game.Type("EmailField", email);

        Game.Click("ValidateButton");

        Assert.True(Game.Toasted(error));
        // A screen left busy would block the second attempt.
        Assert.False(Assert.IsType<RegisterNewsletterScreen>(Game.Top).IsBusy);
    }

    [AvaloniaFact]
    public void ASignUpSendsTheTrimmedAddressAndCloses()
    {
        using var server = new LoopbackServer();
        server.Reply("newsletter", """{ "success": true }""");
        AppSettings.Current = new AppSettings { ServerUrl = server.Address };
        Game.Click(Game.Open<MoreScreen>().SignUpButton);
        Game.Type("EmailField", " coach@example.org ");

        // The clock stands still meanwhile, so that the request cannot time out on a busy machine.
        Game.Tap(Game.CentreOf(Game.Find("ValidateButton")));
        // Advancing by 0 lets pending work run without moving the clock, and the loop ends once
        // the screen has its answer.
        while (Game.Top.IsBusy)
            Game.Advance(0);

        // The at sign arrives escaped as %40 and nothing stands before the address, so the typed
        // spaces were trimmed. Assert.Single proves that one request was sent.
        Assert.Contains("?email=coach%40example.org&", Assert.Single(server.Requests).Target);
        Assert.True(Game.Toasted("newsletter_success"));
        Assert.IsType<MoreScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void ASignUpPastTheAddressesShareReadsAsABusyServerAndLosesNoPurchase()
    {
        // The limits of a server started on its own, which hold on this machine's address too.
        Game.Connect(AbuseLimits.Default);
        AppSettings.Current = AppSettings.Current with { ServerUrl = Game.Server.GameApiAddress };
        // Uses up the hourly allowance exactly, so that the next post, made just below, is the
        // first to be turned away.
        for (var post = 0; post < AbuseLimits.Default.NewsletterPostsPerAddressPerHour; post++)
            Game.Await(VantrelApiHelper.RegisterToNewsletter(null, "coach@example.org", "A1B2C3D", "Coach"));

        var busy = Assert.IsType<RequestRefusedException>(Record.Exception(() =>
            Game.Await(VantrelApiHelper.RegisterToNewsletter(null, "coach@example.org", "A1B2C3D", "Coach"))));
        // A busy answer must not count as a refusal of a paid purchase, or a purchase could be
        // given up because of a passing limit.
        Assert.False(PaidPurchases.IsRefusal(busy));

        Game.Click(Game.Open<MoreScreen>().SignUpButton);
        Game.Type("EmailField", "coach@example.org");
        Game.Tap(Game.CentreOf(Game.Find("ValidateButton")));
        while (Game.Top.IsBusy)
            Game.Advance(0);

        Assert.True(Game.Toasted("mp_server_busy"));
        // The server did answer, so the message for a failed connection would mislead the player.
        Assert.False(Game.Toasted("mp_gamescore_loading_error"));
        Assert.IsType<RegisterNewsletterScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void OpeningTheHelpCompletesItsStarterStep()
    {
        var challenges = ChallengesEngine.GetInstance();
        challenges.InitFirstStarterChallenge();
        challenges.AccomplishStarterChallenge(StarterStep.OpenLineup);

        Game.Click(Game.Open<MoreScreen>().HelpButton);

        Game.Sandbox.Reload();
        var step = challenges.GetStarterChallenges().Single(challenge => challenge.StarterId == StarterStep.OpenHelp);
        // Opening the help puts the step in WAITING. It is looked up after the reload, so that the
        // saved state is what counts.
        Assert.Equal(ChallengeState.WAITING, step.State);
    }

    [AvaloniaTheory]
    [InlineData(20, "Your favorite player")]
    [InlineData(21, "Draft scouts")]
    [InlineData(99, null)]
    public void HelpOpensOnTheRequestedPage(int index, string? title) =>
        Assert.Equal(title, Game.Open<HelpScreen>(new HelpArgs(index)).DetailsTitle.Text, ignoreCase: true);

    [AvaloniaTheory]
    [InlineData("HelpButton")]
    [InlineData("BeginnerGuideButton")]
    public void EveryPageCanBeReadInTurn(string entrance)
    {
        Game.Open<MoreScreen>();
        Game.Click(entrance);
        var help = Assert.IsType<HelpScreen>(Game.Top);

        // The start button already shows one page, so the count begins at 1. With three pages, two
        // presses on Next follow and the count ends at 3, when Next disappears.
        var pagesRead = 1;
        for (Game.Click(help.StartButton); help.NextButton.IsVisible; pagesRead++)
            Game.Click(help.NextButton);

        Assert.Equal(help.PageList.Children.Count, pagesRead);
        Assert.DoesNotContain(Game.All<HelpMessageCell>(), cell => cell.PageIcon.Kind == MaterialIconKind.HelpCircle);
    }

    private void Redeem(string code)
    {
        Game.Type("PromoCodeField", code);
        // The double click checks in passing that an impatient second press does not redeem again.
        Game.DoubleClick("RedeemButton");
    }
}

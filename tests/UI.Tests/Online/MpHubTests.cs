/*
 * Takes a coach through the online hub against a local server: signing up, playing ranked games,
 * and reading the energy popup and the franchise card. SignUpWithARival is the common start, as a
 * ranked game needs another coach to play. A ranked game passes from the hub through the travel
 * sheet to the score screen, and the hub then shows the new account. If the hub closes on the way,
 * the result is kept and shown when a hub next opens on the same server.
 */
using System.Globalization;
using Avalonia.Controls.Presenters;
using Avalonia.Controls.Shapes;
using Avalonia.VisualTree;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Contests;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Online;

public sealed class MpHubTests : ScreenTest
{
    /// <summary>
    /// This is a position in the list of achievements; the achievement's id is read from the entry
    /// found there.
    /// </summary>
    private const int ACHIEVEMENT_MP_GAME = 37;

    [AvaloniaFact]
    public void ANewCoachSignsUpPlaysARankedGameThroughTheTravelSheetAndComesBackToTheHub()
    {
        using var server = LocalServer.Start();
        var hub = SignUpWithARival(server, CareerStage.Fresh);
        Assert.True(Game.Toasted("mp_account_creation_success"));
        Assert.Equal(PlayfabService.Instance.GetGamerTag(), PellamService.Instance.GetUserAccount()?.gamerTag);
        // Both values are copied before the game, since the hub's profile changes once the game is
        // played.
        var (energyBefore, pointsBefore) = (hub.currentMpProfile!.energy, hub.currentMpProfile.pts);
        // The badge of the online level says which level it is, as the profile card does.
        Assert.Equal(VantrelComponent.GetString("mp_rank_hint", hub.currentMpProfile.PlayerLevel), ToolTip.GetTip(hub.MpRankLogo));

        Game.Click("RankedGameButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        Assert.IsNotType<GameScoreScreen>(Game.Top);
        Game.WaitUntil(() => Game.Top is GameScoreScreen);

        // Either side may win, so a toast for a win or for a loss will do.
        Assert.Contains(Game.Toasts, toast => IsResultToast(toast, "mp_game_win") || IsResultToast(toast, "mp_game_loss"));

        // The score screen says what the game changed: the ranked points it won or cost, and the energy left.
        var after = Game.ReloadAccount();
        var points = after.pts - pointsBefore;
        // The account is new, so any win must be from this game. A loss takes no more points than
        // there are: with 0 points before, the change is 0.
        Assert.Equal(after.Wins > 0 ? Tuning.RankedWinPoints : -Math.Min(pointsBefore, Tuning.RankedLossPoints), points);
        Assert.Equal(
            [
                VantrelComponent.GetString("mp_outcome_ranked_points", (points > 0 ? "+" : "") + points.ToString(CultureInfo.InvariantCulture)),
                VantrelComponent.GetString("mp_outcome_energy", energyBefore - 1),
            ],
            ((GameScoreScreen)Game.Top).OutcomeTexts);
        var achievement = AchievementsEngine.GetInstance().Achievements.ListAchievements[ACHIEVEMENT_MP_GAME];
        Assert.True(AchievementsEngine.GetInstance().HasUnlockedAchievement(achievement.Id));

        Game.PressEscape();
        // Back on the hub, the profile has to be waited for, because the lower energy only shows
        // once the hub has taken in the new account.
        Game.WaitUntil(() => Game.Top == hub && hub.currentMpProfile?.energy == energyBefore - 1);
        Assert.False(hub.IsBusy);
    }

    [AvaloniaFact]
    public void AGameCutShortOnItsWayToTheScoreIsShownOnceWhenThePlayerComesBack()
    {
        using var server = LocalServer.Start();
        var hub = SignUpWithARival(server, CareerStage.MidSeason);
        var before = hub.currentMpProfile!;

        // The server plays and counts the game; the hub goes before its score is shown.
        Game.Click("RankedGameButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        // Waiting for the travel sheet first makes sure that the game is under way when the hub
        // closes.
        hub.Finish();
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);
        Game.Settle();
        Assert.DoesNotContain(Game.Screens.Screens, screen => screen is GameScoreScreen);
        var after = Game.ReloadAccount();
        // Wins and losses are added up, so the check holds whichever way the game went.
        Assert.Equal(before.Wins + before.Loses + 1, after.Wins + after.Loses);

        // Another server never played it.
        var settings = AppSettings.Current;
        AppSettings.Current = settings with { ServerUrl = "http://127.0.0.1:9", BackendUrl = "http://127.0.0.1:9/backend" };
        // Asking under another server's address must give nothing and must also leave the result
        // in place, as the hub opened below still has to show it.
        Assert.Null(KeptResult.Take());
        AppSettings.Current = settings;

        Game.Open("MP/MpDashboard");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        var outcome = ((GameScoreScreen)Game.Top).OutcomeTexts.ToList();
        // The first line says that the game was cut short; the usual outcome lines follow it.
        Assert.Equal(VantrelComponent.GetString("mp_outcome_cut"), outcome[0]);
        Assert.Contains(VantrelComponent.GetString("mp_outcome_energy", before.energy - 1), outcome);
        Game.PressEscape();
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { IsBusy: false });

        // Once seen, it is not shown again.
        Game.Top.Finish();
        Game.Open("MP/MpDashboard");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { IsBusy: false });
        Game.Settle();
        Assert.IsType<MpDashboardScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void TheEnergyChipShowsEveryContestsEnergyAndWhenASpentPointComesBack()
    {
        using var server = LocalServer.Start();
        var hub = SignUpWithARival(server, CareerStage.MidSeason);
        Game.Click("RankedGameButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        Game.PressEscape();
        // One ranked game is played first, so that one pool is a point below its cap and has a
        // countdown to show.
        Game.WaitUntil(() => Game.Top == hub && hub.currentMpProfile?.energy == Tuning.Energy(EnergyPool.Ranked).Cap - 1);

        Game.Click("EnergyButton");
        var popup = Assert.Single(hub.Dialogs.OfType<MpEnergyPopup>());
        Assert.True(popup.IsOpen);
        Assert.Equal(7, popup.Lines.Count);
        var ranked = popup.Lines.Single(line => line.Pool == nameof(EnergyPool.Ranked));
        var cap = Tuning.Energy(EnergyPool.Ranked).Cap;
        Assert.Equal(VantrelComponent.GetString("mp_energy_amount", cap - 1, cap), ranked.Amount);
        var refill = TimeSpan.FromMilliseconds(Tuning.Energy(EnergyPool.Ranked).RefillMs);
        // The resource is formatted with an empty time, and its first three characters are enough
        // to tell the countdown text from the one for full energy.
        Assert.StartsWith(VantrelComponent.GetString("mp_energy_next", "")[..3], ranked.Next, StringComparison.Ordinal);
        // The countdown has already begun, so a second is taken off before cutting to hours and
        // minutes: a refill of one hour would read 00:59.
        Assert.Contains(refill.Subtract(TimeSpan.FromSeconds(1)).ToString(@"hh\:mm", CultureInfo.InvariantCulture), ranked.Next, StringComparison.Ordinal);
        var tower = popup.Lines.Single(line => line.Pool == nameof(EnergyPool.Tower));
        // No tower game was played, so that pool is still full and shows no countdown.
        Assert.Equal(VantrelComponent.GetString("mp_energy_full"), tower.Next);

        // A hover reads the same lines.
        hub.EnergyButton.RaiseEvent(new CancelRoutedEventArgs(ToolTip.ToolTipOpeningEvent));
        Assert.Equal(EnergyOutlook.AsText(popup.Lines), ToolTip.GetTip(hub.EnergyButton));

        // Once the point is back, the open popup counts it, rather than a countdown stopped at zero.
        Game.Jump(refill);
        // The jump moves the clock past the refill, but the popup counts again only on its next
        // tick, so one tick has to pass as well.
        Game.Advance(ContestCountdown.TickMilliseconds);
        Game.WaitUntil(() => popup.Lines.Single(line => line.Pool == nameof(EnergyPool.Ranked)).Next == VantrelComponent.GetString("mp_energy_full"));
        Assert.Equal(VantrelComponent.GetString("mp_energy_amount", cap, cap), popup.Lines.Single(line => line.Pool == nameof(EnergyPool.Ranked)).Amount);
        Assert.Equal(cap, hub.currentMpProfile?.energy);
    }

    [AvaloniaFact]
    public void TheFranchiseCardsDotSitsWhollyInsideTheContestList()
    {
        using var server = LocalServer.Start();
        var hub = SignUpWithARival(server, CareerStage.MidSeason);
        Game.Settle();

        Assert.True(hub.FranchiseCard.IsVisible);
        var dot = hub.FranchiseCard.GetVisualDescendants().OfType<Ellipse>().Single(ellipse => ellipse.Classes.Contains("dot"));
        Assert.True(dot.IsVisible);
        var list = dot.FindAncestorOfType<ScrollContentPresenter>()!;
        // The dot's top left corner is measured in the coordinates of the list's viewport, which
        // clips its content: a negative Y means that the top is cut off.
        var corner = dot.TranslatePoint(default, list)!.Value;
        Assert.True(corner.Y >= 0, $"the list cuts the top of the dot, {corner.Y:0.#} px above it");
        Assert.True(corner.X + dot.Bounds.Width <= list.Bounds.Width, "the list cuts the side of the dot");
    }

    /// <summary>Signs a coach of a career at the given stage up on the hub, with another coach there to play.</summary>
    private MpDashboardScreen SignUpWithARival(LocalServer server, CareerStage stage)
    {
        // Start must come first, since the rival is picked from the season of the career it opens
        // and has to be a team other than the player's.
        server.SignIn(Start(stage));
        server.AddRival(Game.Season.ListTeams.First(team => team != Game.Team));
        Game.Open("MP/MpLogin");
        Game.Click("JoinButton");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        return (MpDashboardScreen)Game.Top;
    }


    /// <summary>Whether a toast is the given one with some city in it.</summary>
    private static bool IsResultToast(string toast, string key)
    {
        // The text is formatted with a null character in place of the city and split there, which
        // leaves the words before and after it: "A {0} B" gives "A " and " B". A toast matches if
        // it has both ends, whatever city lies between.
        var parts = VantrelComponent.GetString(key, "\0").Split('\0');
        return toast.StartsWith(parts[0], StringComparison.Ordinal) && toast.EndsWith(parts[1], StringComparison.Ordinal);
    }
}

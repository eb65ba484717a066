using System.Diagnostics.CodeAnalysis;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online.Contests;

/// <summary>
/// Plays one contest game from a contest screen: the gate, one request under the loading overlay, the travel sheet, the
/// score screen and its toast, then the contest's reports and reloads. Every contest screen plays through here; a contest
/// says how it differs in a <see cref="ContestGame{TScore}"/>.
/// </summary>
/// <remarks>
/// Run it inside the screen's <c>RunAction</c>: the screen then takes no second tap until the sequence has ended, so one
/// tap spends one energy. What the server has already done (the reply's bookkeeping, the events and the challenge) is
/// applied even when the player has left the screen meanwhile; a closed screen only navigates and reloads no more.
/// </remarks>
public sealed class ContestGameSequence(AbstractMpScreen screen, Action updateUi)
{
    /// <summary>
    /// Plays one game. Failures are logged and toasted here; nothing the reply would have changed is changed. A refusal of
    /// a server that answered is toasted in its words, and the player stays where he was.
    /// </summary>
    /// <returns>Whether the server played the game.</returns>
    public async Task<bool> Play<TScore>(ContestGame<TScore> contest) where TScore : MpGameScore
    {
        if (!contest.Gate())
            return false;

        var before = Copy(screen.currentMpProfile);
        TScore game;
        List<OutcomeLine> outcome;
        try
        {
            using (screen.ShowLoading(VantrelComponent.GetString("mp_play_loading", screen.coachTeam.name)))
            {
                game = await contest.Request(AbstractMpScreen.RequireSession()) ?? throw NullResult();

                // A refusal reads as a game without teams: it must never reach the bookkeeping.
                if (!IsPlayedGame(game))
                    throw NullResult();

                // Kept until its score screen opens, first with what the reply says, then with what the account says too.
                KeptResult.Keep(game, OutcomeOf(contest, game, before, after: null));
                contest.BeforeTravel?.Invoke(game);
                outcome = OutcomeOf(contest, game, before, await ReadAccount());
                KeptResult.Keep(game, outcome);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AbstractMpScreen.LogRequestFailure(error);
            VantrelComponent.Toast(AbstractMpScreen.RequestFailureText(error, "mp_play_game_error"));
            return false;
        }

        var report = new Report<TScore>(contest, game);
        try
        {
            await DisplayMpResultAfterTravel(contest, game, outcome, report);
            if (contest.WinSound == WinSoundMoment.AfterSequence && game.IsPlayerWin())
                FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);

            report.Send();
            await Refresh(contest.RefreshAfterSequence);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Logger.logException(error);
            VantrelComponent.ToastWithTranslation("mp_play_game_error");
        }
        finally
        {
            report.Send();
        }

        return true;
    }

    /// <summary>A game the server played has both teams' details; anything else is a refusal or an empty body.</summary>
    public static bool IsPlayedGame(MpGameScore game) => game.visitorTeam is not null && !string.IsNullOrEmpty(game.detailsAsJson);

    /// <summary>
    /// The trip, then the score screen with what the game changed. The game stays kept until its score screen has opened: a
    /// screen closed on the way leaves it to the hub.
    /// </summary>
    private async Task DisplayMpResultAfterTravel<TScore>(ContestGame<TScore> contest, TScore game, List<OutcomeLine> outcome,
        Report<TScore> report)
        where TScore : MpGameScore
    {
        await MpGameTravelDialog.Travel(screen, contest.TravelTitle(game), game);

        contest.ResultBeforeScore?.Invoke(game);
        if (!screen.IsClosed)
        {
            screen.NavigateToScreen("GameScoreScreen", new GameScoreArgs(game) { Outcome = outcome });
            KeptResult.Forget();
        }

        var playsWinSound = contest.WinSound == WinSoundMoment.WithToast;
        MpGameTravelDialog.ToastResult(game, playsWinSound);
        if (contest.ChallengeAt == ChallengeMoment.AfterToast)
            report.AdvanceChallenge();

        contest.ResultAfterScore?.Invoke(game);
        await Refresh(contest.RefreshInTravel);
    }

    /// <summary>Reloads and redraws. A failed reload is only logged: the game has been played and shown.</summary>
    private async Task Refresh(Func<Task>? reload)
    {
        if (screen.IsClosed)
            return;

        if (reload is not null)
        {
            try
            {
                await reload();
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                AbstractMpScreen.LogRequestFailure(error);
            }
        }

        if (!screen.IsClosed)
            updateUi();
    }

    private static HttpRequestException NullResult() => new("Null result");

    private static List<OutcomeLine> OutcomeOf<TScore>(ContestGame<TScore> contest, TScore game, PellamUser? before,
        PellamUser? after)
        where TScore : MpGameScore =>
        contest.Outcome is { } outcome ? [.. outcome(new ContestResult<TScore>(game, before, after))] : [];

    /// <summary>The account as the server holds it after the game; none when it cannot be read, which costs only lines.</summary>
    private static async Task<PellamUser?> ReadAccount()
    {
        try
        {
            return await VantrelApiHelper.GetUserAccount(AbstractMpScreen.RequireSession());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AbstractMpScreen.LogRequestFailure(error);
            return null;
        }
    }

    /// <summary>A copy of a record as it stands, for a reply to change while the screen keeps showing the original.</summary>
    [return: NotNullIfNotNull(nameof(record))]
    internal static T? Copy<T>(T? record) where T : class =>
        record is null ? null : JsonConverter.FromJson<T>(JsonConverter.ToJson(record));

    /// <summary>The events and the challenge progress of one played game, each sent once.</summary>
    private sealed class Report<TScore>(ContestGame<TScore> contest, TScore game) where TScore : MpGameScore
    {
        private bool isChallengeDone;
        private bool isSent;

        public void AdvanceChallenge()
        {
            if (isChallengeDone)
                return;

            isChallengeDone = true;
            if (contest.Challenge is { } type)
                ChallengesEngine.GetInstance().AddProgressToChallengesOfType(type, 1, shouldSave: true);
        }

        public void Send()
        {
            if (isSent)
                return;

            isSent = true;
            AbstractMpScreen.SendAnalyticsEvent(contest.PlayEvent);
            if (game.IsPlayerWin() && contest.WinEvent is { } winEvent)
                VantrelComponent.SendEvent(winEvent);

            AdvanceChallenge();
        }
    }
}

using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Sagas;
using TarvoEngine20.Core.Model;

namespace Orbellic.UI.Online;

/// <summary>
/// The purchases on the game server whose training points or legend go to the career club: the saga shop's items and the
/// rewards. Each is written into the season before it is sent, and the save that gives what it bought forgets it. One
/// that a closed game or a lost reply left waiting is sent again under its own id, which the server charges once, and only
/// to the server it was made on: another would charge it anew.
/// </summary>
public static class PaidPurchases
{
    private const string RewardSource = "mp";

    private static BaseballSeason Season => BaseballDataContainer.Instance.RequireSeason();

    /// <summary>Whether a purchase waits that the next visit can give; a legend waits out a game in progress.</summary>
    public static bool AnyWaitingToGive => WaitingHere.Any(CanGiveNow);

    /// <summary>Whether a reward's instance is already being consumed by a purchase left waiting.</summary>
    public static bool IsWaiting(string? instanceId) => WaitingHere.Any(pending => pending.InstanceId == instanceId);

    /// <summary>The purchases left waiting on the server in use.</summary>
    private static IEnumerable<PendingPurchase> WaitingHere =>
        BaseballDataContainer.Instance.GetSeason()?.PendingPurchases.Where(pending => ServerEntries.IsCurrent(pending.Server)) ?? [];

    /// <summary>Writes a purchase down before it is sent; the task ends once it is on the disk.</summary>
    /// <param name="instanceId">For a reward, the instance to consume.</param>
    /// <param name="points">For a reward, the training points it gives.</param>
    /// <param name="legendId">For a reward, the legend it signs.</param>
    public static async Task<PendingPurchase> Begin(string itemId, string? instanceId = null, int points = 0, string? legendId = null)
    {
        var pending = new PendingPurchase(Guid.NewGuid().ToString("N"), itemId, instanceId, points, legendId, ServerEntries.Current);
        Season.AddPendingPurchase(pending);
        await AbstractPlayerScreen.SaveSeasonAsync(false);
        return pending;
    }

    /// <summary>Gives the club what the server granted and forgets the purchase in the same save. Given already, it gives nothing.</summary>
    /// <param name="save">How the screen that gives them saves; the season alone, on a worker, by default.</param>
    /// <returns>Whether the points were given now.</returns>
    public static async Task<bool> Give(PendingPurchase pending, int points, Func<Task>? save = null)
    {
        if (!Season.RemovePendingPurchase(pending))
            return false;

        if (points > 0)
            BaseballDataContainer.RequireUserTeam().AddTrainingPoints(points);

        await (save?.Invoke() ?? AbstractPlayerScreen.SaveSeasonAsync(false));
        if (points > 0)
        {
            var source = pending.InstanceId is null ? MpSagaScreen.TrainingPointsSource : RewardSource;
            DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(points, source);
        }

        return true;
    }

    /// <summary>
    /// Signs the reward's legend, with one for another club, and forgets the reward in the same save. Given already, or
    /// naming no legend of the pool, it signs nobody.
    /// </summary>
    /// <param name="save">Saves the season and the profile, which keeps the collected legends.</param>
    /// <returns>The legend as he joined the club; null when nobody joined now.</returns>
    public static async Task<SportsPlayer?> GiveLegend(PendingPurchase pending, Func<Task>? save = null)
    {
        if (!Season.RemovePendingPurchase(pending))
            return null;

        var season = Season;
        var joined = TarvoEngine.FindLegend(pending.LegendId) is { } legend
            ? TarvoEngine.SignLegendAndRival(season, BaseballDataContainer.RequireUserTeam(), legend)
            : null;
        await (save?.Invoke() ?? TarvoEngine.SaveSeasonAndPlayerAsync(season, saveGameDays: false));
        return joined;
    }

    /// <summary>Forgets a purchase that the server refused, which charged nothing.</summary>
    public static async Task Drop(PendingPurchase pending)
    {
        if (Season.RemovePendingPurchase(pending))
            await AbstractPlayerScreen.SaveSeasonAsync(false);
    }

    /// <summary>Whether a failure is the server's refusal, as opposed to a request that may or may not have arrived.</summary>
    /// <remarks>A server that only asks to be asked later has not turned the purchase down.</remarks>
    public static bool IsRefusal(Exception error) => error is RequestRefusedException { IsBusy: false };

    /// <summary>
    /// Sends again each purchase left waiting, and gives what the replies grant. A purchase that does not get through
    /// waits for the next visit; the failure is only logged.
    /// </summary>
    public static async Task SettleWaiting()
    {
        if (!AnyWaitingToGive)
            return;

        try
        {
            await SettleWaiting(AbstractMpScreen.RequireSession());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AbstractMpScreen.LogRequestFailure(error);
        }
    }

    /// <returns>The training points given.</returns>
    public static async Task<int> SettleWaiting(string sessionId)
    {
        var given = 0;
        foreach (var pending in WaitingHere.Where(CanGiveNow).ToList())
        {
            try
            {
                var points = await Resend(sessionId, pending);
                if (points is null)
                    await Drop(pending);
                else if (pending.LegendId is not null)
                    await GiveLegend(pending);
                else if (await Give(pending, points.Value))
                    given += points.Value;
            }
            catch (Exception error) when (IsRefusal(error))
            {
                await Drop(pending);
            }
        }

        return given;
    }

    /// <summary>A legend cannot join while a game is under way: the game holds its own copy of the club, which would overwrite him.</summary>
    private static bool CanGiveNow(PendingPurchase pending) => pending.LegendId is null || !AbstractPlayerScreen.HasGameInProgress();

    /// <returns>The points that the purchase gives; null when the server refuses it.</returns>
    private static async Task<int?> Resend(string sessionId, PendingPurchase pending)
    {
        if (pending.InstanceId is { } instanceId)
        {
            await PlayfabService.Instance.ConsumeItemAsync(instanceId, pending.RequestId);
            return pending.Points;
        }

        var reply = await VantrelApiHelper.BuySagaItem(sessionId, pending.ItemId, pending.RequestId)
            ?? throw new HttpRequestException("The shop gave no reply.");
        return reply is { IsError: false, success: true } ? reply.TrainingPoints : null;
    }
}

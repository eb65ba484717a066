using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.Online;

/// <summary>
/// One contest as the soak plays it: how to reach its screen from the hub, and how to play one game there. A contest
/// that is not open this week is passed over.
/// </summary>
/// <param name="Pool">The energy that one game costs, if any.</param>
/// <param name="MayPayTrainingPoints">Whether a game or a purchase here may add to the club's training points.</param>
/// <param name="Points">The text in which a game's score screen tells the contest's points, and the account's figure of them.</param>
internal sealed record ContestVisit(
    string Name,
    EnergyPool? Pool,
    int MostGames,
    Func<OnlinePlayer, bool> Enter,
    Func<OnlinePlayer, bool> PlayOne,
    bool MayPayTrainingPoints = false,
    (string Text, Func<PellamUser, int> Figure)? Points = null);

using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The game server's leaderboards: the top rows of a score, best first, and the caller's own row.</summary>
public static class Leaderboards
{
    /// <summary>The board of the world ranking, by ranked points.</summary>
    public const string World = "world";

    private static readonly Dictionary<string, Func<AccountState, int>> Boards = new()
    {
        [World] = account => account.User.pts,
        ["mostWins"] = account => account.User.Wins,
        ["pitcherScore"] = account => account.Bests.PitcherScore,
        ["batterScore"] = account => account.Bests.BatterScore,
        ["mostHomeruns"] = account => account.Bests.HomeRuns,
        ["mostRunsScored"] = account => account.Bests.RunsScored,
        ["liveEventPoints"] = account => account.User.LiveEventPoints,
        ["orbellicContest"] = account => account.User.tournamentPoints,
        ["towerPoints"] = account => account.User.towerLevel,
        ["ultimateTeamPoints"] = account => account.User.UltimateTeamPoints,
        ["roadTripPoints"] = account => account.User.RoadTripPoints,
    };

    public static bool Exists(string board) => Boards.ContainsKey(board);

    public static IReadOnlyDictionary<string, int> ScoresOf(AccountState account) =>
        Boards.ToDictionary(board => board.Key, board => board.Value(account));

    /// <summary>The best rows with their ranks from 1, and the caller's row after them when it is not among them.</summary>
    public static List<PellamUser> Read(StoreSession session, string board, long callerId)
    {
        if (!Exists(board))
            throw Refusal.NotFound("There is no such leaderboard.");

        var score = Boards[board];
        var caller = session.FindAccount(callerId);
        var rows = session.TopOfBoard(board, Tuning.LeaderboardTopRows)
            .Select((account, index) => RowOf(account, index + 1, score(account)))
            .ToList();
        if (caller is { User.HasTeam: true } && !rows.Exists(row => row.gamerTag == caller.User.gamerTag))
            rows.Add(RowOf(caller, session.RankOnBoard(board, callerId), score(caller)));

        return rows;
    }

    private static PellamUser RowOf(AccountState account, int rank, int score)
    {
        var row = Accounts.PublicCopy(account.User);
        row.Rank = rank;
        row.Score = score;
        return row;
    }
}

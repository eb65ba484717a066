/*
 * Holds one year's draft prospects and grades them for the picks. GeneratePlayers fills
 * ListPlayers, which the lookup and the football draft engine then read, so it has to run before
 * either finds anybody.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;

namespace TarvoEngine20.Football.Draft;

/// <summary>The year's football prospects.</summary>
[Serializable]
public class FootballDraftClass : DraftClass
{
    public const int ProspectsCount = 100;

    private const int PointsPerRound = 20;

    public List<FootballPlayer> ListPlayers = [];

    /// <summary>2 × rating − 120: a prospect rated 60 grades 0.</summary>
    public static int GetDraftRating(SportsPlayer player) => 2 * ((FootballPlayer)player).getPlayerRating() - 120;

    /// <summary>
    /// Gives null both for an unknown id and when T is not a type the found player can be cast to.
    /// </summary>
    public override T? getPlayerById<T>(string playerId) where T : class =>
        ListPlayers.Find(player => player.id == playerId) as T;

    /// <summary>
    /// A player rated 70 and taken in round 2 scores 20 × 2 + 20 = 60, while one rated 50 in round
    /// 1 scores 20 − 20 = 0.
    /// </summary>
    public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
        PointsPerRound * draftRound + GetDraftRating(player);

    public override int GetPlayersCount() => ProspectsCount;

    /// <summary>
    /// Replaces any earlier class. The returned list is a new one holding the same players, so
    /// adding or removing there leaves ListPlayers as it was.
    /// </summary>
    public override List<SportsPlayer> GeneratePlayers()
    {
        ListPlayers = FootballGenerator.generateListPlayers(GetPlayersCount(), SportsPlayer.PLAYER_LEVEL_ROOKIE);
        return [.. ListPlayers];
    }
}

/*
 * Builds and holds the basketball prospects of a draft and puts a value on them. GeneratePlayers
 * replaces ListPlayers with a new rookie list and returns a copy, so changes to the returned list
 * do not reach ListPlayers, which getPlayerById searches.
 */
using TarvoEngine20.Basketball.Players;

namespace TarvoEngine20.Basketball.Draft;

/// <summary>The fifty prospects of the coming draft, in the order they were drawn.</summary>
[Serializable]
public class BasketballDraftClass : DraftClass
{
    public const int PROSPECTS_COUNT = 50;

    private const double PickQualityPerRating = 0.8;
    private const int PickQualityPerRound = 20;

    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    public override int GetPlayersCount() => PROSPECTS_COUNT;

    public override List<SportsPlayer> GeneratePlayers()
    {
        ListPlayers = BasketballGenerator.generateListPlayers(PROSPECTS_COUNT, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        return [.. ListPlayers];
    }

    public override T? getPlayerById<T>(string playerId) where T : class =>
        ListPlayers.Find(player => player.id == playerId) as T;

    /// <summary>
    /// The product is truncated before the round is added: rating 71 in round 2 gives (int)56.8 +
    /// 40 = 96.
    /// </summary>
    public override int getDraftPickQuality(SportsPlayer player, int draftRound) =>
        (int)(((BasketballPlayer)player).getPlayerRating() * PickQualityPerRating) + PickQualityPerRound * draftRound;

    public static int GetDraftRating(SportsPlayer player) => (int)BasketballRatingHelper.GetDraftRating((BasketballPlayer)player);
}

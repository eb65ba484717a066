/*
 * Describes a trade by ids and pick flags alone, so whoever weighs it must look up the clubs and
 * players.
 */
namespace TarvoEngine20.Core.Model;

/// <summary>A trade that one club proposes to another.</summary>
[Serializable]
public class TradeOffer(
    string proposingTeamId,
    string secondTeamId,
    List<string> listProposingTeamPlayersId,
    List<string> listWantedPlayersId,
    bool proposingTeamOffersPick,
    bool secondTeamOffersPick)
{
    public string id = RandomExtension.GenerateId();
    public string proposingTeamId { get; set; } = proposingTeamId;
    public string secondTeamId { get; set; } = secondTeamId;
    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later changes to that list alter the offer
    /// too.
    /// </summary>
    public List<string> listProposingTeamPlayersId { get; set; } = listProposingTeamPlayersId;
    public List<string> listWantedPlayersId { get; set; } = listWantedPlayersId;
    public bool proposingTeamOffersPick { get; set; } = proposingTeamOffersPick;
    public bool secondTeamOffersPick { get; set; } = secondTeamOffersPick;
}

using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Text.Story;

namespace TarvoEngine20.Baseball.Trades;

/// <summary>A trade between the user's club and one other, from the first player named to the handshake.</summary>
public sealed partial class TradeNegotiation(BaseballSeason season, BaseballTeam coachTeam)
{
    public const int MAX_PLAYERS_IN_TRADE = 3;

    private readonly List<BaseballPlayer> listCoachTeamSelectedPlayers = [];
    private readonly List<BaseballPlayer> listSecondTeamSelectedPlayers = [];
    private TradeOffer? tradeOffer;

    public BaseballTeam secondTeam { get; private set; } = season.ListTeams.First(team => team.id != coachTeam.id);

    /// <summary>The players whom the user's club gives.</summary>
    public IReadOnlyList<BaseballPlayer> Sent => listCoachTeamSelectedPlayers;

    /// <summary>The players whom the other club gives.</summary>
    public IReadOnlyList<BaseballPlayer> Received => listSecondTeamSelectedPlayers;

    private static DataContainer Data => DataContainer.Instance;

    private List<string>? SecondTeamTradeBlock => season.tradeBlock.GetValueOrDefault(secondTeam.id);

    /// <summary>Starts from an offer made by either club. A player who has left his club since is skipped.</summary>
    public void FillFromOffer(TradeOffer offer)
    {
        tradeOffer = offer;
        secondTeam = season.RequireTeam(offer.proposingTeamId == coachTeam.id ? offer.secondTeamId : offer.proposingTeamId);
        AddAll(ClubOf(offer.proposingTeamId), offer.listProposingTeamPlayersId);
        AddAll(ClubOf(offer.secondTeamId), offer.listWantedPlayersId);
    }

    /// <summary>Turns to another club. The user's side stays on the table.</summary>
    public void ChangeSecondTeam(BaseballTeam team)
    {
        secondTeam = team;
        listSecondTeamSelectedPlayers.Clear();
    }

    /// <summary>Adds a player whom the user chose, turning to his club if need be. Answers the text key of a refusal.</summary>
    public string? AddPickedPlayer(string teamId, string playerId)
    {
        if (teamId != coachTeam.id && teamId != secondTeam.id && season.getTeamById(teamId) is { } thirdClub)
            ChangeSecondTeam(thirdClub);

        var club = ClubOf(teamId);
        if (club.getPlayerById(playerId) is not { } player || SideOf(club).Contains(player))
            return null;
        if (player.currentContract is { isInternational: true })
            return "scouting_trade_error";
        if (player is BaseballBatter { name: BaseballNeverendingEngine.VeteranName })
            return "neverending_trade_amos_error";

        OnPlayerToAddSelected(club, player);
        return null;
    }

    public void Remove(BaseballPlayer player)
    {
        if (!listSecondTeamSelectedPlayers.Remove(player))
            listCoachTeamSelectedPlayers.Remove(player);
    }

    /// <summary>Forgets the players who were released, sent down or traded since they were put on the table.</summary>
    public void DropDepartedPlayers()
    {
        listCoachTeamSelectedPlayers.RemoveAll(player => coachTeam.getPlayerById(player.id) is null);
        listSecondTeamSelectedPlayers.RemoveAll(player => secondTeam.getPlayerById(player.id) is null);
    }

    /// <summary>Adds the user's players who should close the deal, as far as there is room. False when nobody would.</summary>
    public bool TryMakeItWork()
    {
        if (BaseballTrader.makeItWork(coachTeam, Sent, Received, SecondTeamTradeBlock) is not { } completed)
            return false;

        AddAll(coachTeam, completed.Select(player => player.id));
        return true;
    }

    /// <summary>Judges the deal once more, then makes and saves it. False, and nothing changes, if it no longer stands.</summary>
    public async Task<bool> TryConclude()
    {
        if (HasDepartedPlayer() || Judge() is not TradeVerdict.Accepted)
            return false;

        await Data.DataSaver.RunBatchAsync(Conclude);
        return true;
    }

    private bool HasDepartedPlayer() =>
        Sent.Any(player => coachTeam.getPlayerById(player.id) is null)
        || Received.Any(player => secondTeam.getPlayerById(player.id) is null);

    private BaseballTeam ClubOf(string teamId) => teamId == secondTeam.id ? secondTeam : coachTeam;

    private List<BaseballPlayer> SideOf(BaseballTeam club) =>
        club.id == secondTeam.id ? listSecondTeamSelectedPlayers : listCoachTeamSelectedPlayers;

    private void AddAll(BaseballTeam club, IEnumerable<string> playerIds)
    {
        foreach (var player in playerIds.Select(club.getPlayerById).OfType<BaseballPlayer>())
            OnPlayerToAddSelected(club, player);
    }

    private void OnPlayerToAddSelected(BaseballTeam club, BaseballPlayer player)
    {
        var side = SideOf(club);
        if (side.Count < MAX_PLAYERS_IN_TRADE && !side.Contains(player))
            side.Add(player);
    }

    private void Conclude()
    {
        // The exchange empties both sides, so whatever reads them comes first.
        var receivesAllStar = Received.Any(player => player.IsAllStar());
        Announce();
        WithdrawOpeningOffer();

        BaseballTrader.ValidateTrade(coachTeam, secondTeam, listCoachTeamSelectedPlayers, listSecondTeamSelectedPlayers);
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);

        var achievements = AchievementsEngine.GetInstance();
        achievements.UnlockAchievement(AchievementIndex.Trade, save: true);
        if (receivesAllStar)
            achievements.UnlockAchievement(AchievementIndex.AllStarTrade, save: true);
    }

    /// <summary>The trade stands even if the feed finds nothing to say about it.</summary>
    private void Announce()
    {
        try
        {
            Data.getPersonaEngine().addTradeMessage(
                coachTeam, secondTeam, [.. Sent.Select(player => player.name)], [.. Received.Select(player => player.name)]);
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }

    private void WithdrawOpeningOffer()
    {
        if (tradeOffer is null)
            return;

        var offers = Data.getListTradeOffers();
        offers.RemoveAll(stored => stored.id == tradeOffer.id);
        Data.saveTradeOffers(offers);
    }
}

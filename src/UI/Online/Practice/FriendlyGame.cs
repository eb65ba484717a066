using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.Practice;

/// <summary>An unranked game against the club of a gamer tag: it costs no energy, and the opponent is remembered.</summary>
public static class FriendlyGame
{
    /// <summary>Tags are sent in capitals, however they were typed.</summary>
    public static ContestGame<MpGameScore> Against(string gamerTag)
    {
        var tag = gamerTag.ToUpperInvariant();
        return new ContestGame<MpGameScore>
        {
            Request = session => VantrelApiHelper.PlayFriendlyGame(session, tag),
            BeforeTravel = game => PellamService.Instance.SaveFriendInHistory(game, tag),
            TravelTitle = _ => VantrelComponent.GetString("mp_friendly_game"),
            Outcome = _ => [OutcomeLine.Of(OutcomeKind.Note, VantrelComponent.GetString("mp_outcome_friendly"))],
            PlayEvent = AnalyticsConstants.EVENT_MP_PLAY_GAME_UNRANKED,
            WinSound = WinSoundMoment.Never,
        };
    }
}

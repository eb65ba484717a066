using Orbellic.Online.Api;
using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Rules;

/// <summary>
/// Plays the games of every contest: the caller's team at home against the opponent's, each game on its own copies of the
/// two teams and its own seeded luck, so that any number can be played at once.
/// </summary>
public static class GameRunner
{
    /// <summary>A game between real clubs takes about eighty. A crafted pair that keeps one going is stopped here.</summary>
    public const int MaxPlateAppearances = 1_000;

    /// <summary>What the game reads of a reply, less room for the figures that a contest adds to the score.</summary>
    private const int MaxScoreBytes = WebTransport.MaxReplyBytes - 64 * 1024;

    public static PlayedMatch<T> Play<T>(Matchup matchup)
        where T : MpGameScore, new() => Play<T>(matchup, Random.Shared.Next());

    /// <summary>The same seed plays the same game.</summary>
    public static PlayedMatch<T> Play<T>(Matchup matchup, int seed)
        where T : MpGameScore, new()
    {
        var config = ConfigOf(matchup.Modifiers);
        var game = DetachedGame.Play(
            ClubCopies.CopyOf(matchup.HomeLineup), ClubCopies.CopyOf(matchup.VisitorLineup), config, seed, MaxPlateAppearances);

        var league = matchup.OpponentLeagueIndex;
        var reply = Describe(new T(), game, league);
        reply.detailsAsJson = JsonConverter.ToJson(Describe(new MpGameScore { id = reply.id }, game, league));
        reply.homeTeam = ShownTeam(game.HomeTeam);
        reply.visitorTeam = ShownTeam(game.VisitorTeam);

        // Written once as it will go out, so that a club whose figures break the writer, or a score longer than the game
        // reads, fails here, before any charge; what a contest adds to the reply afterwards is a few plain numbers.
        if (WrittenLength.Of(reply) > MaxScoreBytes)
            throw new InvalidOperationException("The score of the game is longer than the game reads.");

        return new(reply, game);
    }

    private static BaseballGameConfig ConfigOf(IEnumerable<int> modifiers)
    {
        var config = new BaseballGameConfig { isMpMode = true };
        foreach (var modifier in modifiers)
        {
            switch ((GameModifier)modifier)
            {
                case GameModifier.CatcherSlugfest:
                    config.isCatcherSlugfest = true;
                    break;
                case GameModifier.Hard:
                    config.isHardMode = true;
                    break;
                case GameModifier.Extreme:
                    config.isHardMode = config.isExtremeMode = true;
                    break;
            }
        }

        return config;
    }

    /// <summary>Everything but the teams: the part that the score screens read back from the game's details.</summary>
    private static T Describe<T>(T score, BaseballGame game, int opponentLeagueIndex)
        where T : MpGameScore
    {
        score.inningsCount = game.visitorHitResults.Count;
        score.homeTeamId = game.HomeTeam.id;
        score.homeTeamCity = game.HomeTeam.city;
        score.homeTeamName = game.HomeTeam.name;
        score.visitorTeamId = game.VisitorTeam.id;
        score.visitorTeamCity = game.VisitorTeam.city;
        score.visitorTeamName = game.VisitorTeam.name;
        score.homeTeamScore = game.HomeTeamScore;
        score.visitorTeamScore = game.VisitorTeamScore;
        score.opponentLeagueIndex = opponentLeagueIndex;
        score.summary = BaseballGameScore.CompletedSummary;
        score.homeHitResults = InInningOrder(game.homeHitResults);
        score.visitorHitResults = InInningOrder(game.visitorHitResults);
        return score;
    }

    private static List<List<GameHit>> InInningOrder(Dictionary<int, List<GameHit>> log) =>
        [.. log.OrderBy(inning => inning.Key).Select(inning => inning.Value)];

    /// <summary>The team as it played, inside, and its identity outside for the screens that show only that.</summary>
    private static MpPellamTeam ShownTeam(BaseballTeam played) => new()
    {
        id = played.id,
        city = played.city,
        name = played.name,
        color = played.color,
        logo = played.logo,
        coachName = played.coachName,
        teamJson = played,
    };
}

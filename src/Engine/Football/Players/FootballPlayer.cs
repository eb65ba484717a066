/*
 * Holds a player's state and moves it through a season. During a game the event methods raise the
 * season counts and add points to lastGameScore; FinishGame then counts the game and adjusts
 * morale. ResetLastGamescore moves the points into the season total, and evolvePlayerIfNeeded
 * steps the level and clears the season. None of these steps touches the career figures, on which
 * the ratings rest.
 */
using System.Globalization;

namespace TarvoEngine20.Football.Players;

/// <summary>
/// A football player: a field position, the career figures that drive the plays, the season figures the games count,
/// and two line ratings for blocking and rushing the passer.
/// </summary>
[Serializable]
public partial class FootballPlayer : SportsPlayer
{
    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_PLAYER_ROTY = 4;
    public const int TITLE_PLAYER_ALL_STAR = 6;
    public const int TITLE_PLAYER_MVP_CANDIDATE = 9;
    public const int TITLE_PLAYER_MVP = 11;

    /// <summary>
    /// The numbers carry meaning by range: below 10 is offence, 10 to 14 defence, and 15 and 16
    /// special team. A new position has to fall in the right range, because many checks compare
    /// against these bounds.
    /// </summary>
    public const int POSITION_QUATERBACK = 0;
    public const int POSITION_HALFBACK = 1;
    public const int POSITION_FULLBACK = 2;
    public const int POSITION_CENTER = 3;
    public const int POSITION_GUARD = 4;
    public const int POSITION_TACKLE = 5;
    public const int POSITION_WIDE_RECEIVER = 6;
    public const int POSITION_TIGHT_END = 7;
    public const int POSITION_DEFENSIVE_END = 10;
    public const int POSITION_DEFENSIVE_TACLE = 11;
    public const int POSITION_LINEBACKER = 12;
    public const int POSITION_CORNER_BACK = 13;
    public const int POSITION_SAFETY = 14;
    public const int POSITION_KICKER = 15;
    public const int POSITION_KICKOFF_RETURNER = 16;

    public const float GENERATE_MAX_AMPLITUDE = 1.15f;
    public const float GENERATE_MIN_AMPLITUDE = 0.85f;

    // Positions 8 and 9 have no name but still count as offence; the dense index skips them.
    private const int FirstDefensivePosition = 10;
    private const int FirstSpecialTeamPosition = 15;
    private const int SkippedPositionsBeforeDefence = 2;

    private const int GamesBeforeEvolution = 9;
    private const int EliteRating = 86;
    private const int MoraleWinBonus = 10;
    private const int MoraleLossMalus = -7;
    private const int RetirementAge = 32;
    private const int RetirementGames = 32;

    private const int QuarterbackSackMalus = -25;
    private const int BlockerSackBonus = 10;
    private const int QuarterbackInterceptionMalus = -50;
    private const int DefenderInterceptionBonus = 25;
    private const int PassYardsPerPoint = 10;

    public int playerPosition;

    /// <summary>
    /// Raised by the event methods below and set back to 0 by ClearSeasonFigures. A new season
    /// field has to be added there as well, or it would carry over into the next season.
    /// </summary>
    public int seasonPassingAttempts;
    public int seasonPassingMade;
    public int seasonPassingTotalYards;
    public int seasonPassingTouchdown;
    public int seasonReceivedTouchdown;
    public int seasonRushedTouchdown;
    public int seasonPassingInterceptions;
    public int seasonPassingSacks;
    public int seasonReceivingTargets;
    public int seasonReceivingReceptions;
    public int seasonReceivingYards;
    public int seasonDefenseInterceptions;
    public int seasonDefenseSacks;
    public int seasonDefenseTkl;
    public int seasonRushingAttempts;
    public int seasonRushingYards;
    public int seasonFgAttempts;
    public int seasonFgMade;
    public int seasonFgYards;
    public int seasonPuntsMade;
    public int seasonPuntsYards;

    /// <summary>
    /// Filled by the generators when the player is created, and read by the rating and rate
    /// methods. Fields that do not suit his position stay 0, so divisions by them need care.
    /// </summary>
    public int careerPassingAttempts;
    public int careerPassingMade;
    public int careerPassingTotalYards;
    public int careerPassingTouchdown;
    public int careerReceivedTouchdown;
    public int careerRushedTouchdown;
    public int careerPassingInterceptions;
    public int careerPassingSacks;
    public int careerRushingAttempts;
    public int careerRushingYards;
    public int careerReceivingTargets;
    public int careerReceivingReceptions;
    public int careerReceivingYards;
    public int careerDefenseInterceptions;
    public int careerDefenseInterceptionsYards;
    public int careerDefenseFumbles;
    public int careerDefenseSacks;
    public int careerDefenseTkl;
    public int careerDefenseTklAst;
    public int careerFgAttempts;
    public int careerFgMade;
    public int careerFgYards;
    public int careerPuntsMade;
    public int careerPuntsYards;

    /// <summary>
    /// A generated player has only the rating of his own side of the ball; the other stays 0, and
    /// kickers and returners have neither.
    /// </summary>
    public int offensiveLineRating;
    public int defensiveLineRating;

    /// <summary>Performance points since the last weekly vote.</summary>
    public int lastGameScore { get; set; }

    /// <summary>Performance points of the season before the running week.</summary>
    public int seasonGameScore { get; set; }

    public string teamId = "";

    public bool isOffensive() => playerPosition < FirstDefensivePosition;

    public bool isDefensive() => playerPosition is >= FirstDefensivePosition and < FirstSpecialTeamPosition;

    public bool isInSpecialTeam() => playerPosition is POSITION_KICKER or POSITION_KICKOFF_RETURNER;

    /// <summary>
    /// Halfbacks and fullbacks are left out, though they are generated with receiving figures.
    /// </summary>
    public bool isPotentialReceiver() => playerPosition is POSITION_WIDE_RECEIVER or POSITION_TIGHT_END;

    /// <summary>
    /// Goes by carries, not by position, so a quarterback with generated rushing attempts counts
    /// too.
    /// </summary>
    public bool isRusher() => seasonRushingAttempts > 0 || careerRushingAttempts > 0;

    /// <summary>
    /// Closes the gap for arrays and lists: 7 stays 7, 10 becomes 8 and 16 becomes 14. Positions 8
    /// and 9 would share an index with 10 and 11, so the result is unique only for the named
    /// positions.
    /// </summary>
    public int GetPlayerPositionIndex() =>
        playerPosition >= FirstDefensivePosition ? playerPosition - SkippedPositionsBeforeDefence : playerPosition;

    /// <summary>
    /// A player without a contract shows 0.
    /// </summary>
    public double contractFormatted => currentContract?.money ?? 0;

    public override bool isMvp() => listTitles.Contains(TITLE_PLAYER_MVP);

    /// <summary>
    /// Age and games must both reach 32, so a veteran of 35 with 20 games is not ready; a rookie
    /// passes on neither.
    /// </summary>
    public override bool isReadyForRetirement() =>
        IsRookie() || (age >= RetirementAge && playedGames >= RetirementGames);

    public override void checkForTitles()
    {
    }

    // Compared as decimal text, the way the free-agent finder names the position it needs.
    public override bool isPlayingAtPosition(string position) =>
        playerPosition.ToString(CultureInfo.InvariantCulture) == position;

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        // A player who sat out gets neither a game towards his evolution nor a change of morale.
        if (!wasPlaying)
            return;

        seasonGames++;
        // gameScore is not used here, since the event methods have already put the points into
        // lastGameScore.
        addOrRemoveMorale(hasTeamWon ? MoraleWinBonus : MoraleLossMalus);
    }

    /// <summary>
    /// Steps the level after a full enough season and clears the season. The season count is raised by the season-end
    /// update that calls this, once.
    /// </summary>
    public override void evolvePlayerIfNeeded()
    {
        // Must run before the clearing below, which sets this count to 0. With 8 games the level
        // stays, but the season is cleared all the same.
        if (seasonGames >= GamesBeforeEvolution)
        {
            // One step at most per season: a rookie becomes normal even with a rating of 90, and
            // can turn elite only after another season of at least 9 games.
            if (playerLevel == PLAYER_LEVEL_NORMAL && getPlayerRating() >= EliteRating)
                playerLevel = PLAYER_LEVEL_ELITE;
            else if (playerLevel == PLAYER_LEVEL_ROOKIE)
                playerLevel = PLAYER_LEVEL_NORMAL;
        }

        lastGameScore = 0;
        seasonGameScore = 0;
        ClearSeasonFigures();
        // With the count at 0, a second call cannot raise the level again.
        seasonGames = 0;
    }

    public override void addTitle(int title)
    {
        base.addTitle(title);
        // Sets the level whatever it was before. The all-star title itself is not in this list, so
        // adding it alone leaves the level as it is.
        if (title is TITLE_PLAYER_MVP_CANDIDATE or TITLE_PLAYER_MVP)
            playerLevel = PLAYER_LEVEL_ALL_STAR;
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(TITLE_PLAYER_ALL_STAR);
    }

    public override string ToString() =>
        base.ToString() + "- position " + playerPosition.ToString(CultureInfo.InvariantCulture);

    private void ClearSeasonFigures()
    {
        seasonPassingAttempts = seasonPassingMade = seasonPassingTotalYards = seasonPassingTouchdown = 0;
        seasonReceivedTouchdown = seasonRushedTouchdown = seasonPassingInterceptions = seasonPassingSacks = 0;
        seasonReceivingTargets = seasonReceivingReceptions = seasonReceivingYards = 0;
        seasonDefenseInterceptions = seasonDefenseSacks = seasonDefenseTkl = 0;
        seasonRushingAttempts = seasonRushingYards = 0;
        seasonFgAttempts = seasonFgMade = seasonFgYards = 0;
        seasonPuntsMade = seasonPuntsYards = 0;
    }

    // Game events, counted by the drive simulation.

    public void onSack()
    {
        seasonPassingSacks++;
        // A quarterback loses 25 points for being sacked, while any other player this is called on
        // gains 10.
        lastGameScore += playerPosition == POSITION_QUATERBACK ? QuarterbackSackMalus : BlockerSackBonus;
    }

    /// <summary>
    /// Only counts the sack; it gives no points, and neither does a tackle.
    /// </summary>
    public void onSackMade() => seasonDefenseSacks++;

    public void OnDefenseTackle() => seasonDefenseTkl++;

    public void onPassSuccessful(int yards)
    {
        seasonPassingMade++;
        seasonPassingTotalYards += yards;
        // Whole tens only: 27 yards give 2 points and 9 give none. A loss is cut toward zero as
        // well, so -15 costs 1.
        lastGameScore += yards / PassYardsPerPoint;
    }

    public void onReception(bool success, int yards)
    {
        // A target counts whether or not the ball is caught, which keeps receptions within
        // targets.
        seasonReceivingTargets++;
        if (success)
        {
            seasonReceivingReceptions++;
            seasonReceivingYards += yards;
            lastGameScore += yards;
        }
        else
        {
            // On a drop the yards are a penalty, so the caller passes the length of the throw: a
            // missed 12-yard pass costs 12 points and adds no yards.
            lastGameScore -= yards;
        }
    }

    public void onPassForTouchdown()
    {
        // Adds only the touchdown and its points; the completion and its yards are counted by
        // onPassSuccessful.
        seasonPassingTouchdown++;
        lastGameScore += FootballGameConsts.GAME_ACTION_TRAINING_POINTS;
    }

    public void onPassReceivedForTouchdown()
    {
        seasonReceivedTouchdown++;
        lastGameScore += FootballGameConsts.GAME_ACTION_TRAINING_POINTS;
    }

    public void onRushTouchdown()
    {
        seasonRushedTouchdown++;
        lastGameScore += FootballGameConsts.GAME_ACTION_TRAINING_POINTS;
    }

    /// <summary>Given to both the passer and the defender who caught the ball.</summary>
    public void onPassInterception()
    {
        seasonDefenseInterceptions++;
        seasonPassingInterceptions++;
        // The position tells the two roles apart: the quarterback loses 50 points and anyone else
        // gains 25.
        lastGameScore += playerPosition == POSITION_QUATERBACK ? QuarterbackInterceptionMalus : DefenderInterceptionBonus;
    }

    public void ApplyCoachingBonus(int bonus) => lastGameScore += bonus;

    public void ResetLastGamescore()
    {
        // Has to come before the reset, or the week's points would be lost. A second call in a row
        // adds 0 and does no harm.
        seasonGameScore += lastGameScore;
        lastGameScore = 0;
    }
}

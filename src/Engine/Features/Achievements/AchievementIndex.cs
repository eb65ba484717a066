/*
 * Fixed positions in Achievements.ListAchievements, which AchievementsEngine.UnlockAchievement
 * uses to find an entry. The constants and the list must change together: an entry inserted in the
 * middle shifts those after it, and calls would then unlock the wrong achievement without any
 * error. Unlocks are remembered by the entry's Id, so a position matters only at the moment of the
 * call.
 */
namespace TarvoEngine20.Features.Achievements;

/// <summary>Each achievement's position in the catalogue, named after what earns it.</summary>
public static class AchievementIndex
{
    public const int FirstWin = 0;
    public const int StarterChallengesDone = 1;
    public const int TenWins = 2;
    public const int MidSeason = 3;

    /// <summary>
    /// The numbering runs on across the blank lines. What counts towards completing a category is
    /// the entry's own Category, not its place here.
    /// </summary>
    public const int ThirtyFiveWins = 4;
    public const int Trade = 5;
    public const int FullSeason = 6;
    public const int SentToMinors = 7;

    public const int TenProspectsRevealed = 8;
    public const int DraftFinished = 9;
    public const int UniversityBestFriend = 10;
    public const int RookieOfTheYear = 11;

    public const int Playoffs = 12;
    public const int Finale = 13;
    public const int Champion = 14;
    public const int MostValuablePlayer = 15;

    public const int LegendaryPlayer = 16;
    public const int HaldenAward = 17;
    public const int MarekAward = 18;
    public const int CoachOfTheYear = 19;
    public const int HallOfFame = 20;

    public const int NineteenStraightWins = 21;
    public const int AllStarTrade = 22;
    public const int CloserOfTheYear = 23;
    public const int StrongDefense = 24;

    public const int SixShops = 25;
    public const int FourDecorations = 26;
    public const int BallparkExtension = 27;
    public const int BallparkRenamed = 28;

    public const int TwentySixShops = 29;
    public const int EightDecorations = 30;
    public const int BallparkFestival = 31;
    public const int BestBallpark = 32;

    public const int OnlineKing = 33;
    public const int OnlineHighLeague = 34;
    public const int OnlineFranchise = 35;
    public const int OnlineTournament = 36;
    public const int OnlineRankedGame = 37;

    public const int ClubhouseCat = 38;
    public const int OldGroundskeeper = 39;
    public const int GarageBand = 40;
    public const int LuckySocks = 41;
    public const int Documentary = 42;
    public const int MysteryFan = 43;

    public const int ProdigyJoined = 44;
    public const int SandlotReunion = 45;
    public const int TopLevelScout = 46;

    public const int NinetyNineSeasons = 47;
    public const int TenMvpTitles = 48;
    public const int FiftyCups = 49;
    /// <summary>
    /// The highest position, so the catalogue needs at least 51 entries for this one to be found; a
    /// shorter list makes the lookup throw.
    /// </summary>
    public const int PerfectDefense = 50;
}

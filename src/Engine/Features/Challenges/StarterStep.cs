/*
 * Numbers the starter steps. StarterId and UnlockedChallengeId in the catalogue use the same
 * values, so change them together.
 */
namespace TarvoEngine20.Features.Challenges;

/// <summary>The ids of the starter challenges, named after what accomplishes each.</summary>
public static class StarterStep
{
    /// <summary>
    /// Default StarterId of a catalogue model that is no starter step.
    /// </summary>
    public const int None = -1;
    public const int OpenLineup = 0;
    public const int WinGame = 1;
    public const int OpenFrontOffice = 2;
    public const int OpenMinorTeam = 3;
    public const int PlayAfterDaySix = 4;
    public const int MarkDraftFavorite = 5;
    public const int OpenAwards = 6;
    public const int BuildInBallpark = 7;
    public const int BookBallparkEvent = 8;
    public const int PlayFromDayForty = 9;
    public const int OpenHelp = 10;
}

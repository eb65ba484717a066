/*
 * Names the chapter numbers 1 to 7, which follow the order of the story, for comparison with the
 * plain int in PlayerProfile.CurrentChapter.
 */
namespace TarvoEngine20.Text.Story;

/// <summary>The values of <see cref="PlayerProfile.CurrentChapter"/>.</summary>
public static class StoryChapter
{
    public const int FirstSeason = 1;
    public const int ChasingTheCup = 2;
    public const int FirstCup = 3;
    public const int HaldenAward = 4;
    public const int MarekAward = 5;
    public const int VillainArrived = 6;
    public const int LongRivalry = 7;
}

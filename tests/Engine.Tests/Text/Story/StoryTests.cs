/*
 * Drives the rivalry story by ending seasons and passing days, then reads the outcome from the
 * profile, the two clubs and the inbox. The chapter number on the profile steers it: a season's
 * end can move it on, and day 13 of chapter 5 brings in the villain of chapter 6. From then on,
 * results against the rival feed the villain's reputation, recruits and taunts, or the player's
 * secrets.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Text.Story;

public sealed class StoryTests : VoiceTest
{
    private const int DayWithoutLetters = 90;

    /// <summary>
    /// Cups is the number of titles held when the season ends, the one just won included, so rows
    /// with a win have at least one. From chapter 1 a cup leads to 3 instead of 2 and gives the
    /// rival 10. In chapter 7 the rival gains 50, which brings it level with the club's 150.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 2, 0)]
    [InlineData(1, true, 1, 3, 10)]
    [InlineData(2, false, 0, 2, 0)]
    [InlineData(2, true, 1, 3, 0)]
    [InlineData(3, false, 1, 3, 0)]
    [InlineData(3, true, 2, 4, 20)]
    [InlineData(4, false, 2, 4, 0)]
    [InlineData(4, true, 3, 5, 0)]
    [InlineData(5, true, 3, 5, 0)]
    [InlineData(6, false, 3, 7, 0)]
    [InlineData(7, false, 3, 7, 50)]
    public void ASeasonsEndTurnsTheChapterAndMayEnrichTheRival(int chapter, bool hasWonCup, int cups, int next, double rivalGain)
    {
        int[] titles = [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_HALDEN_AWARD, SportsTeam.AWARD_MAREK_AWARD];
        Club.listTeamTitles.AddRange(titles.Take(cups));
        (Profile.CurrentChapter, Club.teamMoney, Opponent.teamMoney) = (chapter, 150, 100);

        Story.onSeasonFinished(Profile, Club, Opponent, hasWonCup, Postman);

        Assert.Equal((next, 100 + rivalGain), (Profile.CurrentChapter, Opponent.teamMoney));
    }

    [Fact]
    public void ANewRivalWritesOnceAndNoLetterComesAgainInALaterSeason()
    {
        Story.createNewRival(Profile, Club, Opponent, Postman);
        Assert.Equal((Opponent.id, Club.id), (Club.rivalTeamId, Opponent.rivalTeamId));
        Assert.Equal((Opponent.coachName, BasePostmanEngine.RIVALRY_TAG), (Inbox[0].sender, Inbox[0].tag));

        // Two seasons of 82 days run into one inbox. The day numbers start over at 0, so a letter
        // tied to a day would come twice unless the story remembers it.
        var rewards = Enumerable.Range(0, 82).Concat(Enumerable.Range(0, 82)).Count(day => PassDay(day));

        Assert.Equal(1, rewards);
        Assert.Distinct(Inbox.Select(mail => mail.body));
    }

    [Theory]
    [InlineData(false, SportsPlayer.GENDER_MALE)]
    [InlineData(true, SportsPlayer.GENDER_FEMALE)]
    public void TheVillainArrivesOnDay13WithHisVeteranAndTheCoachsBudget(bool isWomenLeague, int gender)
    {
        TestCareer.Season.IsWomenLeague = isWomenLeague;
        (Profile.CurrentChapter, Club.teamMoney) = (5, 500);
        PassDay(12);
        Assert.False(Story.hasStartedVessikChapter(Profile));

        PassDay(13);

        var veteran = Opponent.listBatters.Single(batter => batter.name == "Amos Kettleby");
        Assert.Equal((6, "Tamsel Vessik", 500), (Profile.CurrentChapter, Opponent.coachName, Opponent.teamMoney));
        Assert.Equal((38, gender), (veteran.age, veteran.Gender));
        Assert.True(veteran.currentContract is { remainingDuration: 8, money: 0 });
        // The veteran has to leave the free agents, or the same player would stand in two places
        // at once.
        Assert.DoesNotContain(Data.getExistingBatters()[SportsTeam.FREE_AGENTS_NAME], legend => legend.name == veteran.name);
    }

    /// <summary>
    /// Face 24 pays 10 to a rival with 100, but brings a batter to one with 300. At face 25 even
    /// the poorer rival gets the batter.
    /// </summary>
    [Theory]
    [InlineData(24, 100, 110, 0)]
    [InlineData(24, 300, 300, 1)]
    [InlineData(25, 100, 100, 1)]
    public void SixWinsRaiseTheVillainsLevelAndBringMoneyOrALegend(int roll, double money, double moneyAfter, int recruits)
    {
        var batters = Opponent.listBatters.Count;
        Opponent.teamMoney = money;
        LoadedDice.Roll(roll);

        PlayVillain(hasWon: false, games: 6);

        Assert.Equal((2, 26), (Profile.vessikLevel, Profile.vessikReputation));
        Assert.Equal((moneyAfter, batters + recruits), (Opponent.teamMoney, Opponent.listBatters.Count));
    }

    /// <summary>
    /// Reputation starts at 20 and this one game adds 3. Nothing here clears the result between the
    /// idle days, so the first day's pass must use it up, or 23 would climb further.
    /// </summary>
    [Fact]
    public void APlayoffGameCountsOnceHoweverManyIdleDaysFollow()
    {
        PlayVillain(hasWon: false, games: 1, isPlayoffs: true);
        for (var idleDay = 0; idleDay < 5; idleDay++)
            PassDay(DayWithoutLetters, isPlayoffs: true);

        Assert.Equal((23, 3), (Profile.vessikReputation, Profile.vessikXp));
    }

    /// <summary>
    /// Secrets come at face 9 but not at 10, taunts at 19 but not at 20. Nine wins at face 9 give
    /// just seven secrets, 0 to 6, so the wins after the seventh add none.
    /// </summary>
    [Theory]
    [InlineData(9, 7, 3)]
    [InlineData(10, 0, 3)]
    [InlineData(19, 0, 3)]
    [InlineData(20, 0, 0)]
    public void LossesMayBringNewTauntsAndWinsNewSecrets(int roll, int secrets, int taunts)
    {
        LoadedDice.Roll(roll);

        PlayVillain(hasWon: false, games: 3);
        PlayVillain(hasWon: true, games: 9);

        Assert.Equal(Enumerable.Range(0, secrets), Profile.ListUnlockedSecrets.Order());
        Assert.Equal(taunts, Inbox.DistinctBy(mail => mail.subject).Count());
    }

    /// <summary>
    /// With the rivalry on, chapter 6 would turn to 7 at the season's end and the loss would move
    /// reputation off 20.
    /// </summary>
    [Fact]
    public void ADisabledRivalryStandsStill()
    {
        Story.disableRivalry(Profile, Opponent);

        PlayVillain(hasWon: false, games: 1);
        Story.onSeasonFinished(Profile, Club, Opponent, hasWonCup: false, Postman);

        Assert.Equal((6, 20, "Corwin"), (Profile.CurrentChapter, Profile.vessikReputation, Opponent.coachName));
    }

    private static bool PassDay(int day, bool isPlayoffs = false) =>
        Story.onSeasonDayPassed(Profile, Club, Opponent, day, isPlayoffs, Postman);

    /// <summary>
    /// Sets chapter 6 directly, which spares the run up to day 13. The result is set anew before
    /// each day because a day's pass consumes it. It is seen from the user's club, so false is a
    /// win for the villain.
    /// </summary>
    private static void PlayVillain(bool hasWon, int games, bool isPlayoffs = false)
    {
        Profile.CurrentChapter = 6;
        for (var game = 0; game < games; game++)
        {
            Club.HasRecentlyWonAgainstRival = hasWon;
            PassDay(DayWithoutLetters, isPlayoffs);
        }
    }
}

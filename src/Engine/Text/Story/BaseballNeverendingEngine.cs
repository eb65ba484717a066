/*
 * Leads a career through its chapters and sends the letters that belong to them. Each day
 * onSeasonDayPassed sends the plot letter and the rival's letter, then either brings in the
 * villain or settles a fresh result against the rival. At the season's end onSeasonFinished picks
 * the next chapter from the cup and the awards. Chapters are compared by size, so their numeric
 * order matters. Init must come first, since the letters are read from the data it loads.
 */
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Story;

/// <summary>The story of a baseball career. This file holds its chapters and letters.</summary>
public partial class BaseballNeverendingEngine : INeverendingEngine
{
    public const int VESSIK_CHAPTER = StoryChapter.VillainArrived;
    public const double RIVAL_FIRST_MONEY_BONUS = 10.0;
    public const double RIVAL_SECOND_MONEY_BONUS = 20.0;


    private NeverendingData neverendingData = new();

    public void Init() => neverendingData = JsonConverter.FromResFile<NeverendingData>("Data/neverending");

    /// <summary>Baseball's ballparks have no sponsor to hear from.</summary>
    public void sendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postman)
    {
    }

    public bool hasStartedVessikChapter(PlayerProfile profile) => profile.CurrentChapter >= VESSIK_CHAPTER;

    public void createNewRival(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postman)
    {
        // Each club records the other, so the rivalry holds from both sides.
        coachTeam.createNewRival(rivalTeam.id);
        rivalTeam.createNewRival(coachTeam.id);

        // The greeting is the first entry of the list that SendRivalMail also searches, so that
        // list must not be empty and its first place is reserved.
        var greeting = neverendingData.listRivalMessages[0];
        var body = ApplyRivalGrammar(greeting.message, coachTeam, rivalTeam);
        SendRivalryMail(postman, rivalTeam.coachName, greeting.subject, body);
    }

    public bool onSeasonDayPassed(
        PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isPlayoffs, IPostmanEngine postman)
    {
        // No letter today counts as no reward. The value is kept until the end, so the rivalry
        // steps cannot change it.
        var offersReward = SendPlotMail(profile, coachTeam, day, postman) is { offersReward: true };
        if (rivalTeam is null)
            return offersReward;

        // Runs before the villain can arrive below, so the letter is looked up in the chapter the
        // day began with and signed by the coach of that moment.
        SendRivalMail(profile, coachTeam, rivalTeam, day, postman);

        // Both day and chapter must match. MarekAward is reached at a season's end, so the villain
        // arrives when this day next comes round.
        if (day == GameConsts.VESSIK_DAY && profile.CurrentChapter == StoryChapter.MarekAward)
        {
            startVessikChapter(profile, coachTeam, rivalTeam, postman);
        }
        else if (hasStartedVessikChapter(profile) && coachTeam.HasRecentlyWonAgainstRival is { } hasWon)
        {
            // Only the club's next game would refresh the result, and the playoffs have many days without one.
            coachTeam.HasRecentlyWonAgainstRival = null;
            onRivalryGamePlayed(profile, coachTeam, rivalTeam, hasWon, isPlayoffs, postman);
        }

        return offersReward;
    }

    public void onSeasonFinished(
        PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postman)
    {
        // Keeps the chapter the season was played in, because CurrentChapter may change before the
        // later tests. A first season with the cup and the Halden award passes through FirstCup to
        // HaldenAward and pays the rival 10 and then 20.
        var chapter = profile.CurrentChapter;
        // From here on awards no longer choose the chapter; only the villain's story moves it.
        if (chapter >= StoryChapter.MarekAward)
        {
            if (rivalTeam is not null && !profile.isVessikDisabled)
                EndVillainSeason(profile, coachTeam, rivalTeam, postman);

            return;
        }

        if (chapter is StoryChapter.FirstSeason or StoryChapter.ChasingTheCup)
            profile.CurrentChapter = hasWonCup ? StoryChapter.FirstCup : StoryChapter.ChasingTheCup;

        if (chapter == StoryChapter.FirstSeason && hasWonCup)
            rivalTeam?.teamMoney += RIVAL_FIRST_MONEY_BONUS;

        // Tested first, so it wins when a club holds both awards, and a career can reach it
        // without passing HaldenAward.
        if (coachTeam.hasAward(SportsTeam.AWARD_MAREK_AWARD))
        {
            profile.CurrentChapter = StoryChapter.MarekAward;
        }
        else if (chapter <= StoryChapter.FirstCup && coachTeam.hasAward(SportsTeam.AWARD_HALDEN_AWARD))
        {
            profile.CurrentChapter = StoryChapter.HaldenAward;
            rivalTeam?.teamMoney += RIVAL_SECOND_MONEY_BONUS;
        }
    }

    private NeverendingPlotMessage? SendPlotMail(PlayerProfile profile, SportsTeam coachTeam, int day, IPostmanEngine postman)
    {
        if (FindDue(neverendingData.listHiddenPlotMessages, profile, day, profile.LastSentPlotMessageId) is not { } letter)
            return null;

        var body = new TextTemplate(letter.message)
            .Fill(BasePostmanEngine.COACH_TOKEN, coachTeam.coachName)
            .Fill(BasePostmanEngine.TEAM_TOKEN, coachTeam.teamCompleteName);
        postman.SendGenericMessage(letter.sender, letter.subject, body.ToString(), BasePostmanEngine.PLOT_TAG, isNews: false);
        // Moves the mark that FindDue compares with, so this letter and those with lower ids are
        // not sent again.
        profile.LastSentPlotMessageId = letter.id;
        return letter;
    }

    private void SendRivalMail(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, int day, IPostmanEngine postman)
    {
        if (FindDue(neverendingData.listRivalMessages, profile, day, profile.LastSentRivalMessageId) is not { } letter)
            return;

        // The shared grammar leaves the player token open; it is filled here with the rival's best
        // player.
        var body = ApplyRivalGrammar(letter.message, coachTeam, rivalTeam)
            .Fill(BasePostmanEngine.PLAYER_TOKEN, rivalTeam.getBestPlayer()?.name);
        SendRivalryMail(postman, rivalTeam.coachName, letter.subject, body);
        profile.LastSentRivalMessageId = letter.id;
    }

    /// <summary>
    /// The day must match exactly, so a letter whose day is passed over is not made up for later.
    /// Ids must rise in sending order, across chapters too: after letter 12, letter 9 is skipped
    /// and 13 can go.
    /// </summary>
    private static NeverendingPlotMessage? FindDue(
        List<NeverendingPlotMessage> letters, PlayerProfile profile, int day, int lastSentId) =>
        letters.Find(letter => letter.day == day && letter.chapter == profile.CurrentChapter && letter.id > lastSentId);

    /// <summary>
    /// Team and city mean the rival's club here, whereas SendPlotMail fills the team token with the
    /// coach's own. The template is returned unfinished so that a caller can fill more tokens.
    /// </summary>
    private static TextTemplate ApplyRivalGrammar(string message, SportsTeam coachTeam, SportsTeam rivalTeam) =>
        new TextTemplate(message)
            .Fill(BasePostmanEngine.COACH_TOKEN, coachTeam.coachName)
            .Fill("RIVAL", rivalTeam.coachName)
            .Fill(BasePostmanEngine.TEAM_TOKEN, rivalTeam.name)
            .Fill(BasePostmanEngine.CITY_TOKEN, rivalTeam.city);

    private static void SendRivalryMail(IPostmanEngine postman, string sender, string subject, TextTemplate body) =>
        postman.SendGenericMessage(sender, subject, body.ToString(), BasePostmanEngine.RIVALRY_TAG, isNews: false);
}

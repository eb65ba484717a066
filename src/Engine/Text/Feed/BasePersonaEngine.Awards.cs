/*
 * Announces awards that have a single winner by writing one text and sending it to both the feed
 * and the inbox. Each public form picks a message list from the loaded persona data and looks up
 * its subject line, then hands both to the shared reward method. That method fills in the names
 * and passes the template to the announcing step, which posts to the feed before it mails. The
 * persona data must be loaded before any of these forms is called.
 */
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Feed;

// Awards go to the feed and to the inbox. These forms are for the sports whose awards have a single winner.
public abstract partial class BasePersonaEngine
{
    protected const string PlayerToken = "PLAYER";
    protected const string TeamToken = "TEAM";

    /// <summary>
    /// These keys are looked up through the string provider for the mail subject only; the wording
    /// of the award comes from the persona data.
    /// </summary>
    protected const string WeekSubjectKey = "players_title_week";
    protected const string MonthSubjectKey = "players_title_month";
    protected const string MvpSubjectKey = "season_mvp_election";
    protected const string RookieSubjectKey = "rookie_year_election";

    /// <summary>
    /// The weekly award is mailed as news, unlike the other three forms here, which pass false.
    /// </summary>
    public virtual void AddPlayerOfTheWeekMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman)
    {
        var subject = strings.getString(WeekSubjectKey);
        addGenericRewardMessage(strings, player, team, personaData.listPlayersWeekMessages, subject, postman, isNews: true);
    }

    public virtual void AddPlayerOfTheMonthMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman)
    {
        var subject = strings.getString(MonthSubjectKey);
        addGenericRewardMessage(strings, player, team, personaData.listPlayersMonthMessages, subject, postman, isNews: false);
    }

    public virtual void AddMvpMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman)
    {
        var subject = strings.getString(MvpSubjectKey);
        addGenericRewardMessage(strings, player, team, personaData.listMvpMessages, subject, postman, isNews: false);
    }

    public virtual void AddRotyMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman)
    {
        var subject = strings.getString(RookieSubjectKey);
        addGenericRewardMessage(strings, player, team, personaData.listRookiePlayerYearMessages, subject, postman, isNews: false);
    }

    public void addGenericRewardMessage(
        IStringProvider strings,
        SportsPlayer player,
        SportsTeam team,
        IReadOnlyList<string> texts,
        string subject,
        IPostmanEngine postman,
        bool isNews)
    {
        // The player's name is set in bold and the club's is not. The result stays a template, so
        // alternatives still in it are left for the announcing step.
        var text = new TextTemplate(texts.DrawFresh())
            .FillBold(PlayerToken, player.name)
            .Fill(TeamToken, team.getTeamCompleteName(true));
        AnnounceAward(strings, text, subject, postman, isNews);
    }

    /// <summary>The feed and the inbox each pick their own alternatives, so the two may differ in a word.</summary>
    protected void AnnounceAward(IStringProvider strings, TextTemplate text, string subject, IPostmanEngine postman, bool isNews)
    {
        // Report posts under a random journalist and saves at once, so the feed is already stored
        // when the mail goes out.
        Report(text.ToString());
        postman.SendGenericMessage(strings.getString("orbellic_baseball_team"), subject, text.ToString(), tag: null, isNews);
    }
}

/*
 * Announces baseball's awards, most of which go to a batter and a pitcher together. The paired
 * forms are overloads beside the base engine's single-winner ones: WriteWinners fills one template
 * with both winners, and AnnounceAward sends it to the feed and the inbox. The message lists and
 * subject keys are the base engine's, but the templates must name both players.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Feed;

/// <summary>The feed of a baseball career. This file holds the season's awards, trades and turning points.</summary>
public partial class BaseballPersonaEngine : BasePersonaEngine
{
    /// <summary>
    /// Contains PlayerToken, so it has to be filled before it.
    /// </summary>
    private const string SecondPlayerToken = "PLAYER2";
    /// <summary>
    /// Stands for the pitcher's club in the yearly awards, while the weekly and monthly texts use
    /// "TEAM2" for it. The token passed to WriteWinners must match the one in the list's templates,
    /// or the pitcher's club is not filled in properly.
    /// </summary>
    private const string PitcherTeamToken = "PTEAM";

    /// <summary>
    /// Without an id the fan's name becomes the author's id, unlike the fans' lines after a game,
    /// which share one.
    /// </summary>
    public override void addArbitraryFanMessage(string content) =>
        addGenericMessage(personaData.listFans.Draw(), content, shouldSave: true, PersonaMessage.OrdinaryPriority, fanId: null);

    public void AddPlayersOfTheWeekMessage(
        IStringProvider strings,
        (BaseballTeam Team, BaseballBatter Player) batter,
        (BaseballTeam Team, BaseballPitcher Player) pitcher,
        IPostmanEngine postman)
    {
        var text = WriteWinners(personaData.listPlayersWeekMessages, batter, pitcher, SecondTeamToken);
        AnnounceAward(strings, text, strings.getString(WeekSubjectKey), postman, isNews: true);
    }

    /// <summary>
    /// Mailed as news, whereas the base engine's single-winner form for the month is not.
    /// </summary>
    public void AddPlayersOfTheMonthMessage(
        IStringProvider strings,
        (BaseballTeam Team, BaseballBatter Player) batter,
        (BaseballTeam Team, BaseballPitcher Player) pitcher,
        IPostmanEngine postman)
    {
        var text = WriteWinners(personaData.listPlayersMonthMessages, batter, pitcher, SecondTeamToken);
        AnnounceAward(strings, text, strings.getString(MonthSubjectKey), postman, isNews: true);
    }

    public void AddRookieOfTheYearMessage(
        IStringProvider strings,
        (BaseballTeam Team, BaseballBatter Player) batter,
        (BaseballTeam Team, BaseballPitcher Player) pitcher,
        IPostmanEngine postman)
    {
        var text = WriteWinners(personaData.listRookiePlayerYearMessages, batter, pitcher, PitcherTeamToken);
        AnnounceAward(strings, text, strings.getString(RookieSubjectKey), postman, isNews: false);
    }

    /// <summary>
    /// Sends two announcements: a shared one for the batter and pitcher, then one for the closer.
    /// Each adds its own feed line and its own mail, and the closer's goes through the
    /// single-winner path with its own subject.
    /// </summary>
    public void AddMvpMessage(
        IStringProvider strings,
        (BaseballTeam Team, BaseballBatter Player) batter,
        (BaseballTeam Team, BaseballPitcher Player) pitcher,
        (BaseballTeam Team, BaseballPitcher Player) closer,
        IPostmanEngine postman)
    {
        var text = WriteWinners(personaData.listMvpMessages, batter, pitcher, PitcherTeamToken);
        AnnounceAward(strings, text, strings.getString(MvpSubjectKey), postman, isNews: false);

        var closerSubject = strings.getString("season_closer_election");
        addGenericRewardMessage(
            strings, closer.Player, closer.Team, personaData.listCloserPitcherMessages, closerSubject, postman, isNews: false);
    }

    /// <summary>Baseball only mails the ballpark awards.</summary>
    public override void createStadiumAwardsMessage(string articleId)
    {
    }

    /// <summary>
    /// The pitcher's club is filled before the batter's, because both "TEAM2" and "PTEAM" contain
    /// "TEAM". In the other order, "PTEAM" would become a P followed by the batter's club.
    /// </summary>
    private static TextTemplate WriteWinners(
        List<string> texts,
        (BaseballTeam Team, BaseballBatter Player) batter,
        (BaseballTeam Team, BaseballPitcher Player) pitcher,
        string pitcherTeamToken) => new TextTemplate(texts.DrawFresh())
        .FillBold("BATTER", batter.Player.name)
        .FillBold("PITCHER", pitcher.Player.name)
        .Fill(pitcherTeamToken, pitcher.Team.getTeamCompleteName(true))
        .Fill(TeamToken, batter.Team.getTeamCompleteName(true));

}

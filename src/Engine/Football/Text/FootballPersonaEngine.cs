using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

/// <summary>The feed of a football career: fans and commentators after the user's games, trades, seasons and awards.</summary>
public class FootballPersonaEngine : AfterGamePersonaEngine
{
    public const string FootballTemplatePath = "Data/football/persona";

    protected override string TemplatePath => FootballTemplatePath;

    protected override ScoreMargins Margins => FootballGameConsts.ScoreMargins;

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(PersonaData data) => personaData = data;

    /// <summary>What fans and commentators say about one finished game of the user's club; fans quote the offence.</summary>
    public void generateMessagesForGame(
        IStringProvider stringProvider,
        FootballGameScore gameScore,
        FootballTeam homeTeam,
        FootballTeam awayTeam,
        bool isPlayoffs,
        string playerTeamId) =>
        addMessagesForGame(
            stringProvider,
            gameScore,
            homeTeam,
            awayTeam,
            isPlayoffs,
            playerTeamId,
            team => [.. team.getListPlayersOnOffense(onField: false)]);

    // Every football award is news.
    public override void AddPlayerOfTheWeekMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listPlayersWeekMessages, strings.getString(WeekSubjectKey), postman, isNews: true);

    public override void AddPlayerOfTheMonthMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listPlayersMonthMessages, strings.getString(MonthSubjectKey), postman, isNews: true);

    public override void AddMvpMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listMvpMessages, strings.getString(MvpSubjectKey), postman, isNews: true);

    public override void AddRotyMessage(IStringProvider strings, SportsPlayer player, SportsTeam team, IPostmanEngine postman) =>
        addGenericRewardMessage(strings, player, team, personaData.listRookiePlayerYearMessages, strings.getString(RookieSubjectKey), postman, isNews: true);
}

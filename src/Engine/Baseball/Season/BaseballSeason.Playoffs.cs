using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Season;

// The season's side of the playoffs: entering them, the champion, titles and prize money.
public partial class BaseballSeason
{
    public void startPlayoffs()
    {
        SetDraftOrder();

        Logger.log("Starting the Playoffs");
        arePlayoffsFinished = false;
        seasonType = SEASON_TYPE_PLAYOFFS;
        playoffsDay = 1;
        CurrentPlayoffsStep = PlayoffsStep.Wildcard;
        currentPlayoffsStep = (int)CurrentPlayoffsStep;
        playoffsChampionTeamId = null;

        BaseballPlayoffsEngine.StartPlayoffs(this);
    }

    /// <summary>The club with the fewest wins picks first in next season's draft.</summary>
    public void SetDraftOrder()
    {
        foreach (var (place, record) in ListTeamsStats.OrderBy(record => record.wins).Index())
            RequireTeam(record.teamId).draftOrder = place;
    }

    /// <summary>Whether a round has been drawn without the club. A wild card counts as out until it has won its game.</summary>
    public bool IsOutOfPlayoffs(string teamId) =>
        isInPlayoffs
        && (!listPlayoffsTeamIds.Contains(teamId)
            || (listPlayoffsSecondRoundTeamIds.Count > 0 && !listPlayoffsSecondRoundTeamIds.Contains(teamId))
            || (listPlayoffsFinaleTeamIds.Count > 0 && !listPlayoffsFinaleTeamIds.Contains(teamId)));

    /// <summary>
    /// How the series of a played playoff game stood once it was over. Null for any other game. Two clubs meet in one
    /// round at most, and a series has a game on every day of its round, so its games are the unbroken run of days that
    /// hold the two clubs up to this one.
    /// </summary>
    public PlayoffSeriesScore? GetPlayoffSeries(string gameDayId, BaseballGameScore game)
    {
        var day = listGamedaysIds.IndexOf(gameDayId);
        if (!isInPlayoffs || day < daysInSeason || !game.hasBeenPlayed()
            || GetBaseballTeamById(game.homeTeamId) is not { } home || GetBaseballTeamById(game.visitorTeamId) is not { } visitor)
        {
            return null;
        }

        List<BaseballGameScore> games = [game];
        for (var earlier = day - 1; earlier > daysInSeason && MeetingOn(earlier) is { } meeting; earlier--)
            games.Add(meeting);

        return new PlayoffSeriesScore(
            RoundOf(day, game), games.Count, home, games.Count(WonBy(home)), visitor, games.Count(WonBy(visitor)));

        BaseballGameScore? MeetingOn(int earlier) => getNullableGameDayById(listGamedaysIds[earlier])?.listGameScores
            .Find(score => score.Involves(game.homeTeamId) && score.Involves(game.visitorTeamId));

        static Func<BaseballGameScore, bool> WonBy(BaseballTeam team) => score => score.getWinnerTeamId() == team.id;
    }

    public void StartNextPlayoffsStep()
    {
        currentPlayoffsStep++;
        CurrentPlayoffsStep++;
    }

    public void FinishPlayoffs()
    {
        Logger.log("Finishing playoffs");
        var hasHostWon = RequireTeamStats(listPlayoffsFinaleTeamIds[0]).playoffsWins == BaseballPlayoffsEngine.WinsInLongSeries;
        playoffsChampionTeamId = listPlayoffsFinaleTeamIds[hasHostWon ? 0 : 1];
        arePlayoffsFinished = true;
    }

    /// <summary>
    /// The money that <see cref="AddTeamTitlesAtSeasonEnd"/> will pay the user's club.
    /// The cup bonus goes only to a champion that has won the cup before.
    /// </summary>
    public double GetSeasonEndMoneyBonus(BaseballTeam coachTeam)
    {
        if (isHardMode)
            return 0;

        var hasWonAgain = playoffsChampionTeamId == coachTeam.id && coachTeam.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        return (listPlayoffsTeamIds.Contains(coachTeam.id) ? BaseballGameConsts.MONEY_BONUS_FOR_PLAYOFFS : 0)
            + (hasWonAgain ? BaseballGameConsts.MONEY_BONUS_FOR_CUP : 0);
    }

    public void AddTeamTitlesAtSeasonEnd(BaseballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var standings = new StandingsCalculator<BaseballTeam>(ListTeams, ListTeamsStats);
        foreach (var conferenceChampion in standings.listTeams.DistinctBy(team => team.conference))
            conferenceChampion.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION);

        coachTeam.addMoneyBonus(GetSeasonEndMoneyBonus(coachTeam));

        if (GetBaseballTeamById(playoffsChampionTeamId) is not { } champion)
            return;

        if (champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION))
            HonorRepeatChampion(champion, champion.id == coachTeam.id, postmanEngine);

        champion.addAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
    }

    private void AdvancePlayoffs()
    {
        if (CurrentPlayoffsStep == PlayoffsStep.Finished && !arePlayoffsFinished)
            FinishPlayoffs();
        else
            BaseballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(this);
    }

    private PlayoffsStep RoundOf(int day, BaseballGameScore game)
    {
        bool BothIn(List<string> round) => round.Contains(game.homeTeamId) && round.Contains(game.visitorTeamId);

        if (day == daysInSeason)
            return PlayoffsStep.Wildcard;
        if (BothIn(listPlayoffsFinaleTeamIds))
            return PlayoffsStep.Finale;
        return BothIn(listPlayoffsSecondRoundTeamIds) ? PlayoffsStep.SecondRound : PlayoffsStep.FirstRound;
    }

    /// <summary>A club's second cup brings the Halden award, its third the Marek award.</summary>
    private static void HonorRepeatChampion(BaseballTeam champion, bool isCoachTeam, IPostmanEngine postmanEngine)
    {
        if (!champion.hasAward(SportsTeam.AWARD_HALDEN_AWARD))
        {
            champion.addAwardTitle(SportsTeam.AWARD_HALDEN_AWARD);
            if (isCoachTeam)
                postmanEngine.sendHaldenAwardMessage(champion);
        }
        else if (!champion.hasAward(SportsTeam.AWARD_MAREK_AWARD))
        {
            champion.addAwardTitle(SportsTeam.AWARD_MAREK_AWARD);
            if (isCoachTeam)
                postmanEngine.sendMarekAwardMessage(champion);
        }
    }
}

/*
 * Draws the playoffs from the season's current state: a trail of rounds, the series of one round,
 * the finalists and a caption. UpdatePlayoffsUi describes the rounds as Round records, picks the
 * one matching the season's step, reads its team ids two by two into cells, and lets PlaceSeries
 * deal those to the sides or the middle. No state is kept between calls, so a change in the season
 * shows only after another call.
 */
using static TarvoEngine20.Baseball.Season.BaseballSeason;

namespace Orbellic.UI.Career.Standings;

/// <summary>The series of the running round, on either side of the cup they are played for.</summary>
public partial class PlayoffsBracket : VantrelComponent
{
    public PlayoffsBracket() => InitializeComponent();

    public void UpdatePlayoffsUi(BaseballSeason season, SportsTeam coachTeam)
    {
        var rounds = RoundsOf(season);
        // Finished has no Round of its own, so it is mapped to the finale, which stays on show
        // once it is won.
        var step = season.CurrentPlayoffsStep == PlayoffsStep.Finished ? PlayoffsStep.Finale : season.CurrentPlayoffsStep;
        var current = Array.Find(rounds, round => round.Step == step);

        // Each round yields a chevron and then its badge. Skip(1) drops the chevron before the
        // first badge, so four rounds give four badges and three chevrons.
        RoundTrail.SetChildren(rounds.SelectMany(round => CreateTrailStop(round, step)).Skip(1));
        // A step that matches none of the four rounds leaves current null, which clears the series
        // instead of failing.
        PlaceSeries(current is null ? [] : [.. CreateSeries(season, current, coachTeam)]);
        ShowFinalists(season, step == PlayoffsStep.Finale ? season.listPlayoffsFinaleTeamIds : []);
        Caption.Text = season.getTeamById(season.playoffsChampionTeamId) is { } champion
            ? GetString("playoffs_champion", champion.teamCompleteName)
            : GetString(step == PlayoffsStep.Finale ? "playoffs_finale_hint" : "playoffs_draw_hint");
    }

    private static Round[] RoundsOf(BaseballSeason season) =>
    [
        new(PlayoffsStep.Wildcard, season.listPlayoffsWildcardTeamIds,
            GetString("playoffs_wild_card"), GetString("playoffs_elimination_game")),
        new(PlayoffsStep.FirstRound, season.listPlayoffsTeamIds,
            GetString("playoffs_first_round"), GetString("playoffs_best_of_five")),
        new(PlayoffsStep.SecondRound, season.listPlayoffsSecondRoundTeamIds,
            GetString("playoffs_second_round"), GetString("playoffs_best_of_seven")),
        new(PlayoffsStep.Finale, season.listPlayoffsFinaleTeamIds,
            GetString("playoffs_finale_series"), GetString("playoffs_best_of_seven")),
    ];

    private static IEnumerable<Control> CreateTrailStop(Round round, PlayoffsStep currentStep)
    {
        // The tick relies on the declaration order of PlayoffsStep: a round is ticked when its
        // step comes before the current one.
        var badge = new Badge { Text = round.Title, Icon = round.Step < currentStep ? MaterialIconKind.Check : null };
        badge.Classes.Add("medium");
        badge.Classes.Set("accent", round.Step == currentStep);
        return [new Icon { Kind = MaterialIconKind.ChevronRight }.With("muted"), badge];
    }

    private static IEnumerable<PlayoffsCell> CreateSeries(BaseballSeason season, Round round, SportsTeam coachTeam)
    {
        // Ids pair up by position, the home club first: four ids make two series. An odd last id
        // leaves a chunk of one, which fails the pattern below just as an unknown club does, and
        // is skipped.
        foreach (var pair in round.TeamIds.Select(season.getTeamById).Chunk(2))
        {
            if (pair is not [{ } home, { } visitor])
                continue;

            var cell = new PlayoffsCell();
            cell.SetGameScore(round.Title, round.Format, home, visitor, WinsOf(home), WinsOf(visitor),
                season.playoffsChampionTeamId, isInProgress: true);
            if (pair.Contains(coachTeam))
                cell.MarkAsPlayerSeries();
            yield return cell;
        }

        int WinsOf(SportsTeam team) => season.RequireTeamStats(team.id).playoffsWins;
    }

    private void PlaceSeries(List<PlayoffsCell> series)
    {
        // Four series put two on each side with the forks shown; two put one on each side without
        // forks. A single series leaves flanking empty, so Except passes it to the middle.
        List<PlayoffsCell> flanking = series.Count > 1 ? series : [];
        var perSide = flanking.Count / 2;
        LeftSeries.SetChildren(flanking.Take(perSide));
        RightSeries.SetChildren(flanking.Skip(perSide));
        FinaleSeries.SetChildren(series.Except(flanking));

        LeftFork.IsVisible = RightFork.IsVisible = perSide > 1;
        Stem.IsVisible = series.Count > 0;
        // With forks the stem covers columns 2 to 4; without them it stretches over 1 to 5 to fill
        // their place.
        Grid.SetColumn(Stem, LeftFork.IsVisible ? 2 : 1);
        Grid.SetColumnSpan(Stem, LeftFork.IsVisible ? 3 : 5);
    }

    private void ShowFinalists(BaseballSeason season, List<string> teamIds)
    {
        var (home, visitor) = (season.getTeamById(teamIds.FirstOrDefault()), season.getTeamById(teamIds.LastOrDefault()));
        HomeFinalist.SetTeam(home);
        VisitorFinalist.SetTeam(visitor);
    }

    private sealed record Round(PlayoffsStep Step, List<string> TeamIds, string Title, string Format);
}

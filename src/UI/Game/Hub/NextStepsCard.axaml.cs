namespace Orbellic.UI.Game.Hub;

/// <summary>Names the next milestone of the season.</summary>
public partial class NextStepsCard : VantrelComponent
{
    public NextStepsCard() => InitializeComponent();

    public void UpdateUi(BaseballSeason season, SportsTeam coachTeam)
    {
        NextStepsTeamBackground.SetTeam(coachTeam);
        NextStepsBackgroundOverlay.Background = Palette.WashOf(coachTeam.FillColor()).ToBrush();
        if (season.isOffseason)
            return;

        var (key, day, icon) = NextMilestone(season);
        NextStepsIcon.Kind = icon;
        NextStepsTitle.Text = GetString(key);
        NextStepsText.Text = GetString(key + "_hint", day);
    }

    /// <summary>The day is the last one to be played before the milestone, as the player counts them from 1.</summary>
    private static (string Key, int Day, MaterialIconKind Icon) NextMilestone(BaseballSeason season) => season.currentDay switch
    {
        _ when season.isPreseason => ("next_step_opening_day", BaseballGameConsts.PRESEASON_LENGTH, MaterialIconKind.FlagVariant),
        < BaseballGameConsts.DRAFT_OPENING_DAY =>
            ("next_step_draft_opening", BaseballGameConsts.DRAFT_OPENING_DAY, MaterialIconKind.Binoculars),
        < GameConsts.ALL_STAR_DAY => ("next_step_all_star", GameConsts.ALL_STAR_DAY, MaterialIconKind.Star),
        < GameConsts.TRADE_PERIOD_END_DAY =>
            ("next_step_trade_deadline", GameConsts.TRADE_PERIOD_END_DAY, MaterialIconKind.SwapHorizontal),
        var day when day < season.draftDay => ("next_step_draft", season.draftDay, MaterialIconKind.School),
        _ => ("next_step_playoffs", season.daysInSeason, MaterialIconKind.Trophy),
    };
}

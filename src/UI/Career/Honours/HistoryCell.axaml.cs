/*
 * Shows one past season as a banner, or a blank banner if SetHistory is never called, which is how
 * HistoryScreen pads its rows.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>A finished season, as its champion's banner.</summary>
public partial class HistoryCell : VantrelComponent
{
    private const string BannerSprite = "gfx/honours/banner";

    public HistoryCell()
    {
        InitializeComponent();
        // This neutral tint is what remains on a blank banner and on a season without a known
        // champion.
        Banner.Source = Sprites.GetTinted(BannerSprite, Palette.Line.Color);
    }

    public HistoryCell SetHistory(BaseballSeasonHistory history, BaseballSeason season)
    {
        // The history stores only the champion's id, so the team is looked up in the current
        // season. If none is found, the cell shows a substitute text in a muted colour and no
        // tooltip.
        var champion = season.GetBaseballTeamById(history.ChampionId);
        YearTitle.Text = GetString("history_year_formatter", history.Year);
        ChampionTeamLogo.SetTeam(champion);
        ChampionTeamName.Text = champion?.teamCompleteName ?? GetString("history_no_champion");
        ChampionTeamName.Foreground = champion?.TextBrush() ?? Palette.Muted;
        ToolTip.SetTip(ChampionTeamName, champion?.teamCompleteName);
        if (champion is not null)
            Banner.Source = Sprites.GetTinted(BannerSprite, champion.FillColor());

        return this;
    }
}

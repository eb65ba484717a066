/*
 * Shows one game result, or a notice that there is none, through a single call to SetResult that
 * may be repeated as results change.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

/// <summary>The prodigy's latest game: the score, his own line and what it paid.</summary>
public partial class ProdigyLastGameView : VantrelComponent
{
    public ProdigyLastGameView() => InitializeComponent();

    public void SetResult(ProdigyGameResult? result)
    {
        ResultLayout.IsVisible = result is not null;
        LastGameResultLine.Text = result?.ProdigyScoringLine;
        // Only the title is set without a result; the score and rewards keep their old text, which
        // is why ResultLayout is hidden above.
        if (result is null)
        {
            LastGameResultTitle.Text = GetString("prodigy_last_game_none");
            return;
        }

        LastGameResultTitle.Text = GetString(
            result.WasProdigyHome ? "prodigy_last_game_result_home_team" : "prodigy_last_game_result_visitor_team",
            result.OpponentTeamName);
        // The higher score comes first whoever won, so a 3 to 5 defeat passes 5 and then 3 to the
        // "lost" text.
        ScoreLabel.Text = GetString(
            result.HasPlayerWon() ? "prodigy_last_game_won" : "prodigy_last_game_lost",
            Math.Max(result.HomeScore, result.VisitorScore),
            Math.Min(result.HomeScore, result.VisitorScore));
        ScoreLabel.Foreground = result.HasPlayerWon() ? Palette.Great : Palette.Bad;
        // Exactly 1 skill point takes the singular text; 0, 2 and more take the other. Both
        // receive the same two numbers.
        RewardsLabel.Text = GetString(
            result.ProdigySkillsReward == 1 ? "prodigy_last_game_rewards_one_skill" : "prodigy_last_game_rewards",
            result.ProdigyPointsReward,
            result.ProdigySkillsReward);
    }
}

/*
 * Draws the visible part of the player screen from selectedPlayer and flags such as isFreeAgent,
 * isHof and isEditable. UpdateUi redraws all of it, the menu options included, and the roster and
 * training actions call it after a change. BindFigures makes some of the figures clickable, so
 * that a tap shows a related number in a toast.
 */
using Orbellic.UI.Team.Players.Cards;
using TarvoEngine20.Features.Goals;

namespace Orbellic.UI.Team.Players;

// The header, the ratings, the figures and the titles.
public partial class PlayerDetailsScreen
{
    private const int DefensePerGrade = 10;

    private void UpdateUi()
    {
        UpdateHeaderUi();
        UpdateStatsChips();
        UpdateTrainingStarsUi();
        UpdateAwardsUi();
        SetGameMenuOptions();
    }

    private void UpdateHeaderUi()
    {
        var player = selectedPlayer;
        Page.SetTeam(selectedTeam);
        Page.Title = PlayerUiHelper.WithNickname(player.name, player.nickname);
        // The first match wins, so a Hall of Fame player is labelled as such even if he is also a
        // free agent or in the minor team.
        Page.Subtitle = isHof ? GetString("hof_title")
            : isFreeAgent ? GetString("player_status_free_agent")
            : isMinorTeam ? GetString("player_status_minor_team")
            : selectedTeam.teamCompleteName;
        if (isFreeAgent)
            Page.Logo = null;

        PlayerCard.SetPlayer(selectedTeam, player, selectedTeam.ClubColor(), isFreeAgent);
        PlayerPositionTitle.Text = PlayerUiHelper.GetLevelAndPositionLabel(this, player);
        PlayerAgeText.Text = GetString("draft_player_subtitle_formatter", PlayerUiHelper.GetHandLabel(this, player), player.age);

        // Signing and trading are both closed during a game and for Hall of Fame players; trading
        // also needs a rival's player and an open trade period.
        var canDeal = !isGameInProgress && !isHof;
        FreeAgentButton.IsVisible = canDeal && isFreeAgent;
        TradeButton.IsVisible = canDeal && !isPlayerTeam && !isFreeAgent && season.areTradesOpen();
        ExtensionButton.IsVisible = isEditable && season.isOffseason && player.isContractSoonExpiring();
        // The menu takes the primary style only while no extension is on offer, so the two do not
        // compete. This line must therefore follow the one that sets ExtensionButton.
        MenuButton.Classes.Set("primary", isEditable && !ExtensionButton.IsVisible);
    }

    private void UpdateStatsChips()
    {
        StatsChips.SetChildren(PlayerGrades.Of(selectedPlayer)
            .Select(tool => new StatsChip { Height = 40 }.SetDetails(tool.Label, tool.Grade).With("wide")));
        DisplaySeasonStats();
        DisplayCareerStats();
        // A rookie free agent has neither part to show: the season figures are hidden for free
        // agents and the career figures for rookies.
        StatsCard.IsVisible = !(isFreeAgent && selectedPlayer.IsRookie());
        UpdateDefenseLabel();
    }

    private void DisplaySeasonStats()
    {
        // One card suits the player's type and the other is hidden, yet the season flag is set on
        // both.
        BatterStatsCard.IsVisible = selectedPlayer is BaseballBatter;
        PitcherStatsCard.IsVisible = selectedPlayer is BaseballPitcher;
        BatterStatsCard.ShowsSeason = PitcherStatsCard.ShowsSeason = !isFreeAgent;

        // Whoever is not a batter is handled as a pitcher.
        if (selectedPlayer is BaseballBatter batter)
            BatterStatsCard.SetPlayer(season, batter);
        else
            PitcherStatsCard.SetPlayer(season, Pitcher);
    }

    private void DisplayCareerStats() => BatterStatsCard.ShowsCareer = PitcherStatsCard.ShowsCareer = !selectedPlayer.IsRookie();

    private void UpdateDefenseLabel()
    {
        var colors = ColorUtils.Instance;
        // The label shows the rating on a scale ten times smaller, while the colour goes by the
        // full rating: 70 reads as 7 and is green, 50 reads as 5 and is yellow.
        DefenseRating.Text = GetString("defense_formatter", selectedPlayer.DefenseRating / DefensePerGrade);
        DefenseRating.Foreground = (selectedPlayer.DefenseRating switch
        {
            >= 70 => colors.GreenChipColor,
            >= 50 => colors.YellowChipColor,
            >= 30 => colors.OrangeChipColor,
            _ => colors.RedChipColor,
        }).ToBrush();
    }

    private void UpdateTrainingStarsUi() => TrainingStars.Value = selectedPlayer.TrainingBonus;

    private void UpdateAwardsUi()
    {
        AwardsContainer.SetChildren(GetListTitlesToDisplay().Select(title => new AwardChipCell().SetAward(title)));
        // Counts the chips just placed, so it has to come after SetChildren.
        NoAwardsHint.IsVisible = AwardsContainer.Children.Count == 0;
    }

    /// <summary>
    /// Yields the titles in display order: standing and draft round first, then the titles won,
    /// then special marks.
    /// </summary>
    private IEnumerable<string> GetListTitlesToDisplay()
    {
        var player = selectedPlayer;
        if (player.IsLegendary())
            yield return GetString("legendary_player_title");
        if (isHof)
            yield return GetString("hof_title");
        // A draft round of zero gives no badge.
        if (player.draftRound > 0)
            yield return GetString("player_draft_pick_badge", Strings.getOrdinalFor(player.draftRound));

        // Batters and pitchers have separate name arrays, so the array has to match the player's
        // type for his titles to read correctly.
        var names = GetStringArray(player is BaseballBatter ? "batter_titles" : "pitcher_titles");
        // Title texts may contain the token POSITION, which is replaced by the label of this
        // player's own position.
        foreach (var title in AwardChipCell.LoopOverSortedTitles(player.listTitles, names))
            yield return title.Replace("POSITION", PlayerUiHelper.GetPlayerPositionLabel(this, player));

        if (player.IsObCoverAthlete)
            yield return GetString("ob_cover_athlete");
        if (player.IsProdigy)
            yield return GetString("prodigy_title");
        // Levels start at zero, so the award appears only once a level has been bought.
        if (PlayerGoalsEngine.GetInstance().GetPlayerCurrentLevel(player) > 0)
            yield return GetString("favorite_player_award");
    }

    /// <summary>
    /// The handlers read selectedPlayer at the time of the click, so they follow the player on
    /// screen without being bound again.
    /// </summary>
    private void BindFigures()
    {
        BatterStatsCard.StatsBattingAverage.OnClick(OnSeasonBaClick);
        BatterStatsCard.StatsWar.OnClick(OnSeasonWarClick);
        PitcherStatsCard.StatsWar.OnClick(OnSeasonWarClick);
        PitcherStatsCard.StatsWins.OnClick(OnPitcherWinsClick);
        PitcherStatsCard.StatsEra.OnClick(OnPitcherEraClick);
        PitcherStatsCard.CareerStatsEra.OnClick(OnCareerEraClick);
    }

    /// <summary>
    /// The cast holds because the batter card is visible only for a BaseballBatter.
    /// </summary>
    private void OnSeasonBaClick() => Toast(GetString("player_woba_formatter", ((BaseballBatter)selectedPlayer).SeasonWoba));

    private void OnSeasonWarClick() => Toast(GetString("player_projected_war_formatter", selectedPlayer.GetProjectedWar()));

    private void OnPitcherWinsClick() => Toast(GetString("quality_starts_formatter", Pitcher.seasonQualityStartsCount));

    private void OnPitcherEraClick() => Toast(GetString("last_gamescore_formatter", Pitcher.lastGameScore));

    private void OnCareerEraClick() => Toast(GetString("player_opponent_average_formatter", Pitcher.OppAverage));
}

/*
 * Shows the user's club through UpdateUi, which runs at each arrival and fills the header, the
 * budget, the fans, the strategy and the advice from coachTeam and season. The edit buttons open
 * sheets that change the club and call back here once accepted, so the labels are read again from
 * the same objects. The watch list is offered as a pick that leads to a player's details.
 */
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The user's club as a business: its identity, budget, fans, strategy and the staff's advice.</summary>
[Screen("Clubhouse/FrontOffice")]
public partial class FrontOfficeScreen : AbstractPlayerScreen
{
    public FrontOfficeScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_COACHING;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Returning from a later screen does not report the starter step again.
        if (!fromBack)
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.OpenFrontOffice);

        UpdateUi();
        DataContainer.Instance.AnalyticsSender.SendEvent(
            AnalyticsConstants.EVENT_FANS,
            new Dictionary<string, object> { [AnalyticsConstants.ARG_FANS_LEVEL] = coachTeam.popularity });
    }

    private void UpdateUi()
    {
        TeamHeaderImage.SetTeam(coachTeam);
        TeamHeaderLogo.SetTeam(coachTeam);
        TeamName.Text = coachTeam.teamCompleteName;
        // A negative draftOrder means there is no pick to show, and the label also disappears from
        // the draft day on.
        NextDraftPickLabel.IsVisible = coachTeam.draftOrder >= 0 && season.currentDay < season.draftDay;
        // draftOrder counts from zero, so 0 is announced as the first pick.
        NextDraftPickLabel.Text = GetString("draft_pick_number_formatter", Strings.getOrdinalFor(coachTeam.draftOrder + 1));

        ShowMoney(TotalBudgetLabel, "money_total_formatter", coachTeam.teamMoney);
        ShowMoney(TotalUsedBudgetLabel, "money_total_used_formatter", coachTeam.currentPayroll);
        ShowMoney(BudgetForExtensionsLabel, "money_total_remaining_extensions_formatter", coachTeam.moneyForExtension);
        ShowMoney(BudgetForFreeAgentsLabel, "money_total_remaining_free_agents_formatter", coachTeam.moneyForFreeAgents);

        Fans.Show(coachTeam);
        UpdateCoachingStrategyUi();
        UpdateAdvices();
    }

    private void ShowMoney(StatTile tile, string key, double amount)
    {
        tile.Value = GetString(key, Strings.FormatMoney(amount)).FromHtml();
        // Only amounts below zero are marked; exactly zero is not.
        tile.Classes.Set("bad", amount < 0);
    }

    private void UpdateCoachingStrategyUi()
    {
        CoachingStyleCoachName.Text = GetString("coaching_coach_formatter", coachTeam.coachName);
        // The stored strategy values are used directly as indexes into the same string arrays that
        // CoachingStyleSheet lists, so reordering an array changes the meaning of existing values.
        StrategyTitle.Text = GetStringArray("coaching_styles")[coachTeam.coachingStyle];
        StrategyContent.Text = GetStringArray("coaching_styles_description")[coachTeam.coachingStyle];
        StealStrategyLabel.Content = GetStringArray("steal_strategies")[coachTeam.stealStrategy];
        PitchingStrategyLabel.Content = GetStringArray("pitching_strategies")[coachTeam.pitchingStrategy];
    }

    private void UpdateAdvices()
    {
        // Each advice value is an index into the matching text array. Only the hitting texts are
        // given a name, the opposing starter's, which is empty when there is none.
        var advice = CoachingAdvice.For(season, coachTeam);
        HittingAdvices.Show(GetStringArray("coaching_advice_batters"), advice.Hitting, advice.OpposingStarter?.name ?? "");
        PitchingAdvices.Show(GetStringArray("coaching_advice_pitchers"), advice.Pitching);
        DefenseAdvices.Show(GetStringArray("coaching_advice_defense"), advice.Defense);
    }

    private void OnEditTeamClick(object? sender, RoutedEventArgs e) =>
        new EditTeamSheet { EditedTeam = coachTeam }.ShowOn(this, UpdateUi);

    private void OnEditStaffClick(object? sender, RoutedEventArgs e) => new EditCoachesSheet().ShowOn(this, UpdateUi);

    private void OnEditCoachingStyleClick(object? sender, RoutedEventArgs e) =>
        new CoachingStyleSheet { CoachTeam = coachTeam }.ShowOn(this, OnEditCoachingStyleValidateClick);

    /// <summary>
    /// The coaching sheet changes just the three strategy values, so the header and budget need no
    /// refresh.
    /// </summary>
    private void OnEditCoachingStyleValidateClick() => UpdateCoachingStrategyUi();

    private void OnDisplayWatchListClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var watchList = DataContainer.Instance.GetWatchList();
        // Batters come first, then pitchers. The type argument is needed to join the two lists
        // under their common base type.
        var watched = season.allListBatters.Concat<BaseballPlayer>(season.allListPitchers)
            .Where(player => watchList.Contains(player.id))
            .ToList();

        if (watched.Count == 0)
            ToastWithTranslation("watch_list_empty");
        else if (await Pick(GetString("watch_list"), watched.Select(player => player.name)) is >= 0 and var index)
            SeePlayerDetails(season.GetPlayerTeamById(watched[index].id), watched[index]);

        // Sent whether the list was empty, a player was opened or nothing was picked.
        SendEvent(AnalyticsConstants.EVENT_WATCH_LIST);
    });
}

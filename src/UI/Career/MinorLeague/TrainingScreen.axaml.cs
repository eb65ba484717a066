/*
 * Lets the user buy levels of three generators for the minor team: fans, money and training
 * points. Each card's click handler passes its generator, its purchase method and its texts to
 * Build, which tries the purchase, saves the minor team and redraws through UpdateUi. Fans pay for
 * the first two generators and money for the third, so the error key, the price key and the
 * balance given to a card all have to name the same currency.
 */
using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.UI.Career.MinorLeague;

/// <summary>Where the minor team's fans buy its money, and its money buys the club's training points.</summary>
[Screen("Clubhouse/Training")]
public partial class TrainingScreen : AbstractPlayerScreen
{
    public TrainingScreen() => InitializeComponent();

    private static BaseballMinorTeam minorTeam => BaseballDataContainer.RequireMinorTeam();

    private static IdleGeneratorsData generatorsData => DataContainer.Instance.GetIdleGeneratorsData();

    /// <summary>
    /// Worked out again from the owned list at each read, as are the two below, so UpdateUi sees
    /// the new level right after a purchase. A generator held in a variable would not be replaced
    /// by the new one.
    /// </summary>
    private static IdleGenerator Fans => Generator(minorTeam.ListFansGenerators, MinorTeam.REVENUE_TYPE_FANS);

    private static IdleGenerator Money => Generator(minorTeam.ListMoneyGenerators, MinorTeam.REVENUE_TYPE_MONEY);

    private static IdleGenerator Training => Generator(minorTeam.ListTrainingPointsGenerators, MinorTeam.REVENUE_TYPE_TRAINING);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TRAINING;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        TeamHeader.SetMinorTeam(minorTeam, coachTeam);
        UpdateUi();
    }

    private static IdleGenerator Generator(List<int> owned, int revenueType) =>
        MinorTeam.getGeneratorForRevenueType(generatorsData, owned, revenueType);

    private void OnBuildFanGeneratorClick(object? sender, EventArgs e) =>
        Build(FansGenerator, Fans, minorTeam.addFanGenerator, "training_error_fans", AnalyticsConstants.EVENT_TRAINING_FANS);

    /// <summary>
    /// Money generators are paid for in fans, hence the same error text as for the fan generator.
    /// </summary>
    private void OnBuildMoneyGeneratorClick(object? sender, EventArgs e) =>
        Build(MoneyGenerator, Money, minorTeam.addMoneyGenerator, "training_error_fans", AnalyticsConstants.EVENT_TRAINING_MONEY);

    private void OnBuildTrainingGeneratorClick(object? sender, EventArgs e) => Build(
        TrainingGenerator, Training, minorTeam.addTrainingGenerator, "training_error_money",
        AnalyticsConstants.EVENT_TRAINING_TRAINING);

    /// <summary>
    /// The shared path of the three purchases. tryBuy does the buying and reports whether it
    /// succeeded; the save, the redraw, the particles and the analytics event follow only on
    /// success.
    /// </summary>
    private void Build(
        GeneratorCard card, IdleGenerator generator, Func<IdleGeneratorsData, bool> tryBuy, string errorKey, string eventName) =>
        RunAction(() =>
        {
            // At the top level the click ends silently, without an error text. SetGenerator also
            // hides the button there.
            if (generator.Count >= generator.maxLevel)
                return;

            // A card that costs too much is muted but can still be clicked, so a refused purchase
            // is an ordinary case: it shows the toast and saves nothing.
            if (!tryBuy(generatorsData))
            {
                ToastWithTranslation(errorKey);
                return;
            }

            DataContainer.Instance.saveMinorTeam();
            UpdateUi();
            card.PlayParticles();
            SendEvent(eventName);
        });

    private void UpdateUi()
    {
        FansPoints.Value = minorTeam.Fans.toSimplePercentageString();
        MoneyPoints.Value = minorTeam.Money.toSimplePercentageString();
        TrainingPoints.Value = $"{coachTeam.TrainingPoints:N0}";

        // The first letter is lowered because the name is put inside the hint sentences.
        var name = minorTeam.GetTeamCompleteName(coachTeam).LcFirst();
        FansGenerator.SetGenerator(
            Fans, GetString("training_fans_hint", name), "training_upgrade_with_popularity", minorTeam.Fans);
        MoneyGenerator.SetGenerator(
            Money, GetString("training_money_hint", name), "training_upgrade_with_popularity", minorTeam.Fans);
        // The only card measured against money. In SetGenerator a balance equal to the price is
        // already enough to light the button.
        TrainingGenerator.SetGenerator(
            Training, GetString("training_training_points_hint"), "training_upgrade_with_money", minorTeam.Money);
    }
}

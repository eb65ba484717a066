/*
 * Shows which legends the user has collected, in one section per position. A first visit records
 * any legends found on the current roster, groups all legends by position, and builds the sections
 * and the total from that grouping. Whether a card is revealed is decided in one place,
 * IsPlayerUnlocked, from the list in the player's profile.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>Every legend that a career can obtain, by position, with those collected so far revealed.</summary>
[Screen("Clubhouse/LegendsCollection")]
public partial class LegendsCollectionScreen : AbstractPlayerScreen
{
    private const string PitcherCode = "P";

    /// <summary>
    /// Keeps insertion order, which is the order of the sections on screen.
    /// </summary>
    private readonly OrderedDictionary<string, List<BaseballPlayer>> mapPositionAndPlayers = [];

    public LegendsCollectionScreen() => InitializeComponent();

    private static PlayerProfile playerProfile => DataContainer.Instance.RequirePlayer();

    /// <summary>
    /// A player without a uniqueId can't be matched with the collected list and counts as locked.
    /// </summary>
    public static bool IsPlayerUnlocked(BaseballPlayer player) =>
        player.uniqueId is { } id && playerProfile.ListLegendaryPlayersCollected.Contains(id);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_LEGENDS_COLLECTION;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack)
            return;

        // Must come before the sections are built, since they read the list that this call fills.
        // The profile is saved only when the call reports a change.
        if (playerProfile.CollectMissingLegends(coachTeam.GetListAllPlayers()))
            DataContainer.Instance.SavePlayer();

        GroupLegendsByPosition();
        Sections.SetItems(mapPositionAndPlayers, section => CreateSection(section.Key, section.Value));

        var legends = mapPositionAndPlayers.Values.SelectMany(players => players).ToList();
        Showcase.Figure = $"{legends.Count(IsPlayerUnlocked)}/{legends.Count}";
    }

    /// <summary>
    /// Legends are taken from the group stored under the free agents' name. Batters follow the
    /// order of POSITIONS_LIST, one whose preferred position isn't in it appears nowhere, and
    /// pitchers come last in a single section.
    /// </summary>
    private void GroupLegendsByPosition()
    {
        var batters = DataContainer.Instance.getExistingBatters()[SportsTeam.FREE_AGENTS_NAME];
        foreach (var code in BaseballBatter.POSITIONS_LIST)
            mapPositionAndPlayers[code] = [.. batters.Where(batter => batter.preferedPosition == code)];

        mapPositionAndPlayers[PitcherCode] = [.. DataContainer.Instance.getExistingPitchers()[SportsTeam.FREE_AGENTS_NAME]];
    }

    private CollectionSectionLegendCell CreateSection(string code, List<BaseballPlayer> legends)
    {
        // The pitcher code is this screen's own key, so its title is handled apart from the batter
        // positions.
        var title = code == PitcherCode ? GetString("pitcher") : PlayerUiHelper.GetBatterPositionLabel(this, code);
        var cells = legends.Select(legend => new CollectionLegendCell().SetPlayer(legend, IsPlayerUnlocked(legend)));
        return new CollectionSectionLegendCell(cells).SetInfo(title, legends.Count, legends.Count(IsPlayerUnlocked));
    }
}

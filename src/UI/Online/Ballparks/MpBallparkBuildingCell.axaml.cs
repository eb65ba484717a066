using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.Ballparks;

/// <summary>
/// One building of the player's park: its level, what it does, and the way to upgrade it. While any building of the park
/// is under construction the cell counts down to its end, and then offers to see the finished work.
/// </summary>
public partial class MpBallparkBuildingCell : VantrelComponent
{
    public const int BallparkBuilding = 0;

    /// <summary>What each level of the fan club and the scouting office adds, in percent.</summary>
    public const int PercentPerLevel = 10;

    private static readonly MaterialIconKind[] Icons = [MaterialIconKind.Stadium, MaterialIconKind.AccountHeart, MaterialIconKind.Binoculars];

    private MpBallpark? ballpark;
    private bool isCounting;

    public MpBallparkBuildingCell() => InitializeComponent();

    /// <summary>Which building the cell shows: the park itself, the fan club or the scouting office.</summary>
    public int BuildingId { get; set; }

    /// <summary>Asks to upgrade this cell's building.</summary>
    public event Action<int>? UpgradeRequested;

    public void SetBuilding(MpBallpark shown, int level)
    {
        ballpark = shown;
        BallparkIcon.Kind = Icons[Math.Clamp(BuildingId, 0, Icons.Length - 1)];
        BuildingName.Text = Entry("mp_ballpark_buildings").format(level);
        if (!(shown.IsBuilding && shown.BuildingId == BuildingId))
            BuildingEffect.Text = Entry("mp_ballpark_buildings_effects").format(EffectOf(shown, level));

        UpgradeButton.IsVisible = level < (shown.GetMetadataByBuildingId(BuildingId)?.MaxLevel ?? 0);
        OfferUpgrade(!(shown.IsBuilding && shown.BuildingEndTime > TimeUtils.GetCurrentTimestamp()));
        if (shown.IsBuilding)
            StartCountdown();
    }

    /// <summary>The park's gold an hour; for the others the share that their level adds.</summary>
    internal string EffectOf(MpBallpark shown, int level) => BuildingId == BallparkBuilding
        ? (shown.BallparkMetadatas?.GoldGeneration ?? 0).ToString(CultureInfo.InvariantCulture)
        : string.Format(CultureInfo.InvariantCulture, "{0}%", level * PercentPerLevel);

    private string Entry(string array) => GetStringArray(array) is var entries && BuildingId >= 0 && BuildingId < entries.Length
        ? entries[BuildingId]
        : "";

    private void StartCountdown()
    {
        if (isCounting)
            return;

        isCounting = true;
        RunTask(() => ContestCountdown.Run(this, () =>
        {
            isCounting = ballpark is { IsBuilding: true } && DrawCountdown(ballpark);
            return isCounting;
        }));
    }

    /// <summary>Counts down to the end of the construction; false once it has ended, with the way to see it shown.</summary>
    private bool DrawCountdown(MpBallpark building)
    {
        var now = TimeUtils.GetCurrentTimestamp();
        if (building.BuildingEndTime > now)
        {
            BuildingEffect.Text = GetString("mp_ballpark_upgrade_progress", ContestCountdown.Format(building.BuildingEndTime, now));
            return true;
        }

        BuildingEffect.Text = GetString("mp_ballpark_upgrade_completed");
        UpgradeButton.IsVisible = true;
        OfferUpgrade(true);
        return false;
    }

    /// <summary>While the builders work, no building can be upgraded; the button says why it waits.</summary>
    private void OfferUpgrade(bool isOpen)
    {
        UpgradeButton.IsEnabled = isOpen;
        if (isOpen)
            UpgradeButton.ClearValue(ToolTip.TipProperty);
        else
            ToolTip.SetTip(UpgradeButton, GetString("mp_ballpark_upgrade_already_building"));
    }

    private void OnUpgradeClick(object? sender, RoutedEventArgs e) => UpgradeRequested?.Invoke(BuildingId);
}

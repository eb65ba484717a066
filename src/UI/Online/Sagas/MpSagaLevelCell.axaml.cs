using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Sagas;

/// <summary>One level of a saga map: its opponent, the series in play and the stars won there.</summary>
public partial class MpSagaLevelCell : Button
{
    /// <summary>How a level beyond the one in play shows.</summary>
    private const double LockedOpacity = 0.7;

    public MpSagaLevelCell() => InitializeComponent();

    public MpSagaLevel? Level { get; private set; }

    protected override Type StyleKeyOverride => typeof(Button);

    public void SetLevel(string userTeamName, PellamUser profile, MpSagaMap map, MpSagaLevel level, int position,
        IReadOnlyDictionary<int, int> stars)
    {
        Level = level;
        TeamLogo.Source = MpCrests.Of(level.teamLogo, level.teamColor);
        LogoBackground.Background = Palette.FillOf(ColorUtils.ParseColor(level.teamColor));
        LevelName.Text = level.name;
        BossIcon.IsVisible = level.isBoss;
        TeamName.Text = level.GetTeamName();
        ProgressLabel.Text = profile.sagaLastLevel == level.id ? GetProgressionLabel(userTeamName, level.GetTeamName(), profile) : "";
        StarsView.Value = stars.GetValueOrDefault(level.GetGlobalId(map));
        IsEnabled = profile.sagaLastLevel >= position;
        Opacity = IsEnabled ? 1 : LockedOpacity;
    }

    /// <summary>Who leads the series, from the account's wins and losses in it.</summary>
    internal static string GetProgressionLabel(string userTeamName, string levelTeamName, PellamUser profile)
    {
        var (wins, losses) = (profile.seriesWins, profile.seriesLoses);
        if (wins > losses)
            return VantrelComponent.GetString("mp_saga_series_progression", userTeamName, wins, losses);

        if (losses > wins)
            return VantrelComponent.GetString("mp_saga_series_progression", levelTeamName, losses, wins);

        return wins > 0
            ? VantrelComponent.GetString("mp_saga_series_progression_tied", wins)
            : VantrelComponent.GetString("mp_saga_ready_to_play");
    }
}

using Orbellic.UI.Game.Hub;

namespace Orbellic.Harness.Screens;

public sealed partial class GameDriver
{
    /// <summary>Opens the hub with neither the welcome nor the daily bonus in the way.</summary>
    public NextGameScreen OpenHub()
    {
        var profile = DataContainer.Instance.RequirePlayer();
        profile.HasPassedWelcomeMessage = true;
        profile.LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        return Open<NextGameScreen>();
    }
}

using Orbellic.UI.Game;
using Orbellic.UI.Game.Events;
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

    /// <summary>Answers an event, an interview or the daily bonus, any of which may come with a morning.</summary>
    public void AnswerWhatTheDayBrings()
    {
        while (Top is NextGameScreen { FrontDialog: { } dialog and not NewPlayerPopup })
        {
            if (dialog is RandomEventView { CanDismiss: false })
                Click(All<ResponseButton>().First());
            else
                Click("DialogCloseButton");
        }
    }
}

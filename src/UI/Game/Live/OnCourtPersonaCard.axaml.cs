/*
 * Shows one line of commentary with a club's logo, bursts particles once it has faded in, and
 * hides itself again after a pause.
 */
using Avalonia.Animation.Easings;

namespace Orbellic.UI.Game.Live;

/// <summary>A line from the broadcast booth. One that arrives while another is showing is dropped.</summary>
public partial class OnCourtPersonaCard : VantrelComponent
{
    private const double ANIMATION_DURATION = 3.0;
    private const double FadeSeconds = AnimationUtils.MEDIUM_ANIMATION_TIME;

    public OnCourtPersonaCard() => InitializeComponent();

    public void Show(string text, SportsTeam team)
    {
        // Visibility doubles as the busy flag: it is cleared when the fade-out ends, and until
        // then new lines are turned away.
        if (IsVisible)
            return;

        OnCourtText.Markup = text;
        TeamLogo.SetTeam(team);
        AnimationUtils.Pop(this);
        AnimationUtils.FadeIn(this).Then(() =>
        {
            ParticleBurst.Play(TeamLogo);
            Tween.Fade(this, 0, FadeSeconds, new CircularEaseOut(), delay: ANIMATION_DURATION - FadeSeconds)
                .Then(() => IsVisible = false);
        });
    }
}

using TarvoEngine20.Basketball.Players;

namespace TarvoEngine20.Basketball.Text;

/// <summary>The live commentary a coached game reports its highlights to.</summary>
public interface IOnCourtPersonaEngine
{
    /// <summary>Takes the lines to choose from; a waiting line stays.</summary>
    void Init(PersonaCourtSamples samples);

    void OnDunk(BasketballPlayer attacker, BasketballPlayer defender);

    void OnThreePointer(BasketballPlayer attacker);

    void OnSteal(BasketballPlayer attacker, BasketballPlayer defender);

    void OnBlock(BasketballPlayer attacker, BasketballPlayer defender);

    void OnAndOne(BasketballPlayer attacker);

    void OnHotStreak(BasketballPlayer attacker);

    /// <summary>The line waiting to be shown, or null.</summary>
    string? GetTextToDisplay();

    string? GetFeaturedPlayerId();

    /// <summary>The waiting line has been shown: the next highlight may have one.</summary>
    void OnTextDisplayed();
}

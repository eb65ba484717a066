namespace Orbellic.UI.Online.Contests;

/// <summary>The rule of play that changes a contest's games, read from the modifier texts shared by every contest.</summary>
public static class ContestModifier
{
    /// <summary>The modifier's name and description; empty for none (a negative index) or for one the texts do not know.</summary>
    public static string Line(int modifier)
    {
        var names = VantrelComponent.GetStringArray("mp_saga_modifiers");
        var descriptions = VantrelComponent.GetStringArray("mp_saga_modifiers_descriptions");
        if (modifier < 0 || modifier >= names.Length || modifier >= descriptions.Length)
            return "";

        return VantrelComponent.GetString("mp_tournament_modifiers", names[modifier], descriptions[modifier]).FromHtml();
    }
}

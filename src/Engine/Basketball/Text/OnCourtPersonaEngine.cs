using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Text;
using Trigger = TarvoEngine20.Basketball.Text.PersonaCourtSample.Trigger;

namespace TarvoEngine20.Basketball.Text;

/// <summary>
/// Comments some of a game's highlights, one line at a time: while a line waits to be shown, the highlights that follow
/// pass without a word.
/// </summary>
public class OnCourtPersonaEngine : IOnCourtPersonaEngine
{
    public const string OFFENSIVE_PLAYER_TOKEN = "OPLAYER";
    public const string DEFENSIVE_PLAYER_TOKEN = "DPLAYER";

    // A line is made when a d100 roll is below the highlight's figure, so a dunk is commented 9 times in 100.
    private static readonly Dictionary<Trigger, int> ChanceBelow = new()
    {
        [Trigger.DUNK] = 10,
        [Trigger.THREE] = 15,
        [Trigger.STEALS] = 75,
        [Trigger.BLOCKS] = 90,
        [Trigger.AND_ONE] = 50,
        [Trigger.HOT_STREAK] = 15,
    };

    private const int NicknameAtMostRoll = 9;

    private PersonaCourtSamples personaData = new();
    private string? textToDisplay;
    private string? featuredPlayerId;

    public void Init(PersonaCourtSamples samples) => personaData = samples;

    public void OnDunk(BasketballPlayer attacker, BasketballPlayer defender) =>
        Comment(Trigger.DUNK, attacker, defender, featured: attacker);

    public void OnThreePointer(BasketballPlayer attacker) => Comment(Trigger.THREE, attacker, defender: null, featured: attacker);

    public void OnSteal(BasketballPlayer attacker, BasketballPlayer defender) =>
        Comment(Trigger.STEALS, attacker, defender, featured: defender);

    public void OnBlock(BasketballPlayer attacker, BasketballPlayer defender) =>
        Comment(Trigger.BLOCKS, attacker, defender, featured: defender);

    public void OnAndOne(BasketballPlayer attacker) => Comment(Trigger.AND_ONE, attacker, defender: null, featured: attacker);

    public void OnHotStreak(BasketballPlayer attacker) => Comment(Trigger.HOT_STREAK, attacker, defender: null, featured: attacker);

    public string? GetTextToDisplay() => textToDisplay;

    /// <summary>Whom the last line was about; it stays once the line has been shown.</summary>
    public string? GetFeaturedPlayerId() => featuredPlayerId;

    public void OnTextDisplayed() => textToDisplay = null;

    private void Comment(Trigger trigger, BasketballPlayer attacker, BasketballPlayer? defender, BasketballPlayer featured)
    {
        if (textToDisplay is not null || RandomExtension.RollD100() >= ChanceBelow[trigger])
            return;

        var sample = personaData.ListSamples.Where(sample => sample.SampleTrigger == trigger).DrawFresh(sample => sample.Text);
        var line = new TextTemplate(sample.Text).FillBold(OFFENSIVE_PLAYER_TOKEN, CalledName(attacker));
        if (string.IsNullOrEmpty(defender?.name))
            line.FillMarkup(DEFENSIVE_PLAYER_TOKEN, "");
        else
            line.FillBold(DEFENSIVE_PLAYER_TOKEN, defender.name);

        textToDisplay = line.ToString();
        featuredPlayerId = featured.id;
    }

    /// <summary>Now and then the booth uses the nickname.</summary>
    private static string CalledName(BasketballPlayer player) =>
        !string.IsNullOrEmpty(player.nickname) && RandomExtension.RollD100() <= NicknameAtMostRoll ? player.nickname : player.name;
}

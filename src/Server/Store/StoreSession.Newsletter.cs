namespace Orbellic.Server.Store;

public sealed partial class StoreSession
{
    /// <summary>Records an address once. False when it was already there.</summary>
    public bool AddNewsletterAddress(string email, string gamerTag, string coachName) => Execute(
        """
        INSERT INTO newsletter (email, gamer_tag, coach_name, created_ms) VALUES ($email, $tag, $coach, $now)
        ON CONFLICT (email) DO NOTHING
        """,
        ("$email", email), ("$tag", gamerTag), ("$coach", coachName), ("$now", NowMs)) == 1;
}

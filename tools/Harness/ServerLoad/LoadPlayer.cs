using Orbellic.Online.Api;
using Orbellic.Online.Models;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// One simulated coach on his own device: a back-end identity with its own ticket and an uploaded club. He acts at random,
/// one request after another as the game would, and keeps count of what the server told him.
/// </summary>
public sealed partial class LoadPlayer
{
    private const int CustomIdLength = 32;
    private const string TagDigits = "0123456789ABCDEF";
    private const int TagLength = 7;

    private readonly LoadCrowd crowd;
    private readonly Random chance;
    private readonly string clubJson;
    private readonly HttpBackend backend = new();
    private string? ticket;

    public LoadPlayer(LoadCrowd crowd, int seed, string clubJson)
    {
        this.crowd = crowd;
        this.clubJson = clubJson;
        chance = new Random(seed);

        // Only the digits and the first letters: the house league's tags hold a later letter, so none collides.
        Tag = new string([.. Enumerable.Range(0, TagLength).Select(_ => TagDigits[chance.Next(TagDigits.Length)])]);
        CustomId = new string([.. Enumerable.Range(0, CustomIdLength).Select(_ => TagDigits[chance.Next(TagDigits.Length)])]);
    }

    public string Tag { get; }

    public string CustomId { get; }

    /// <summary>Whether the player got as far as an account with an uploaded club.</summary>
    public bool IsSignedUp { get; private set; }

    public Dictionary<Count, Tally> Counts { get; } = Enum.GetValues<Count>().ToDictionary(count => count, _ => new Tally());

    /// <summary>The highest saga progression and the best stars of each level that any reply showed.</summary>
    public int SagaProgressionSeen { get; private set; }

    public Dictionary<int, int> SagaStarsSeen { get; } = [];

    /// <summary>Inventory instances consumed, as the server confirmed; none may be consumed twice.</summary>
    public HashSet<string> Consumed { get; } = [];

    /// <summary>When the player first started a ballparks attack; once it is ready, a live game is free.</summary>
    public DateTime? FirstAttackAt { get; private set; }

    public List<string> Faults { get; } = [];

    private LatencyBook Book => crowd.Book;

    private string? Ticket => ticket;

    /// <summary>Signs up through the back-end, takes the tag as display name, opens the account and uploads the club.</summary>
    public async Task SignUp()
    {
        var login = await Book.Ask("backend/login", () => backend.Login(CustomId));
        if (login.Reply is null)
            return;

        ticket = login.Reply.SessionTicket;
        if (await Book.SendWithoutReply("backend/player/displayName", () => backend.UpdateDisplayName(Tag)) != Outcome.Done)
            return;

        if (!(await Book.Send("users/login", () => VantrelApiHelper.Login(Ticket, Tag))).IsDone)
            return;

        IsSignedUp = (await Book.Send("game/lineup", () => VantrelApiHelper.SaveTeam(Ticket, clubJson, achievementLevel: 1))).IsDone;
        if (IsSignedUp)
            await JoinFranchise();
    }

    /// <summary>Acts until the run ends or the count of actions runs out, whichever comes first.</summary>
    public async Task Play(int maxActions, CancellationToken finish)
    {
        for (var action = 0; action < maxActions && !finish.IsCancellationRequested; action++)
        {
            var outcome = await Act();
            if (outcome == Outcome.Unknown)
            {
                // The server is away: wait a moment, as a player would, rather than hammer a closed port.
                await Task.Delay(OutageBackoffMs, CancellationToken.None);
            }
        }
    }

    private const int OutageBackoffMs = 50;

    private int Roll(int sides) => chance.Next(sides);

    private T Pick<T>(IReadOnlyList<T> items) => items[chance.Next(items.Count)];
}

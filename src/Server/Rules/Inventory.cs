using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The reward items of a player. Only the contests grant them; a player can only consume his own, once.</summary>
public static class Inventory
{
    public static List<ItemInstance> List(StoreSession session, long identityId) => session.GetInventory(identityId)
        .Select(row => new ItemInstance(row.InstanceId, row.ItemId, row.ItemClass))
        .ToList();

    /// <summary>Puts one unit of a catalogue item in a player's inventory.</summary>
    public static void Grant(StoreSession session, long identityId, string itemId)
    {
        var item = Catalogues.FindItem(itemId) ?? throw new ArgumentException("No such item in the catalogue.", nameof(itemId));
        // Not the game's own source of ids, whose draws a seeded career replays.
        session.GrantItem(identityId, Guid.NewGuid().ToString(), item.ItemId, item.ItemClass);
    }

    /// <param name="requestId">The game's name for this consumption: sent again, it is done already and consumes nothing.</param>
    public static void Consume(StoreSession session, long identityId, string? instanceId, int count, string? requestId = null)
    {
        if (count != 1)
            throw Refusal.BadRequest("Items are consumed one at a time.");

        ChargedOnce.Run(session, identityId, requestId, () =>
        {
            if (string.IsNullOrEmpty(instanceId) || !session.ConsumeItem(identityId, instanceId))
                throw Refusal.NotFound("You have no such item.");

            return instanceId;
        });
    }
}

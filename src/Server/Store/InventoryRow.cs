/*
 * Carries one inventory entry, compared by value, whose item class may be null.
 */
namespace Orbellic.Server.Store;

public sealed record InventoryRow(string InstanceId, string ItemId, string? ItemClass);

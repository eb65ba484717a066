namespace TarvoEngine20.Core.Model;

/// <summary>
/// A purchase sent to the game server whose training points or legend the club has not had yet. It is saved before the
/// request goes, so that a game that dies before the reply sends it again under the same id, which the server charges
/// once; the save that gives what was bought forgets it.
/// </summary>
/// <param name="RequestId">The game's own name for the purchase.</param>
/// <param name="ItemId">The item bought.</param>
/// <param name="InstanceId">For a reward being consumed, its instance in the inventory; null for a purchase in the shop.</param>
/// <param name="Points">For a reward, the training points it gives; the shop's reply says its own.</param>
/// <param name="LegendId">
/// For a reward that signs a legend, the unique id of the legend, drawn once so that a resend signs the same one. A save
/// from before legends were written down holds none.
/// </param>
/// <param name="Server">
/// The game server that was asked, as the settings name it: another server never saw the purchase. A save from before
/// servers were told apart holds none.
/// </param>
[Serializable]
public sealed record PendingPurchase(
    string RequestId, string ItemId, string? InstanceId = null, int Points = 0,
    [field: System.Runtime.Serialization.OptionalField] string? LegendId = null,
    [field: System.Runtime.Serialization.OptionalField] string? Server = null);

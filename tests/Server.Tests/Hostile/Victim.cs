namespace Orbellic.Server.Tests.Hostile;

/// <summary>
/// The signed-in player whose ticket the hostile requests carry. Every pool is empty, every purse too; he plays for no
/// franchise, is already in a saga map and owns a park, so that whatever a request asks of his account is refused.
/// </summary>
/// <param name="OtherTicket">The ticket of another player, for a query that names someone else.</param>
public sealed record Victim(string Ticket, string OtherTicket);

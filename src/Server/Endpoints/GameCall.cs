using Microsoft.AspNetCore.Http;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>One authenticated request to the game API: who made it, and what it sent.</summary>
public sealed class GameCall(ServerContext server, long callerId, HttpRequest request, IFormCollection? form)
{
    public ServerContext Server { get; } = server;

    /// <summary>The identity that owns the ticket. A request never names its caller itself.</summary>
    public long CallerId { get; } = callerId;

    /// <summary>A form field, or null when it was not sent; refused when its text is not well-formed.</summary>
    public string? Field(string name) =>
        WellFormedText.Checked(form is not null && form.TryGetValue(name, out var value) ? value.ToString() : null);

    /// <summary>A form field read as a whole number; refused when absent or not one.</summary>
    public int IntField(string name) =>
        int.TryParse(Field(name), System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal.BadRequest($"The field {name} must be a whole number.");

    public string? Query(string name) =>
        WellFormedText.Checked(request.Query.TryGetValue(name, out var value) ? value.ToString() : null);

    public string Route(string name) => WellFormedText.Checked(request.RouteValues[name]?.ToString()) ?? "";

    /// <summary>A route value read as a whole number; refused when it is not one.</summary>
    public int IntRoute(string name) =>
        int.TryParse(Route(name), System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal.NotFound("There is no such item.");
}

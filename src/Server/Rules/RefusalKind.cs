namespace Orbellic.Server.Rules;

/// <summary>Why a request was turned down; each kind is also the HTTP status of a refusal that cannot be a reply.</summary>
public enum RefusalKind
{
    BadRequest = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    Conflict = 409,
    TooManyRequests = 429,
    ServiceUnavailable = 503,
}

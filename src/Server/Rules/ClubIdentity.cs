namespace Orbellic.Server.Rules;

/// <summary>What a screen shows of a club: where it plays, what it is called, its colour and its logo.</summary>
public sealed record ClubIdentity(string City, string Name, string Color, string Logo);

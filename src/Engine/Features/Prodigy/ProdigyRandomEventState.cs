namespace TarvoEngine20.Features.Prodigy;

/// <summary>The names drawn for one showing of an event, so that its text and its consequences agree.</summary>
public sealed record ProdigyRandomEventState(string Teammate, string University, string RandomName);

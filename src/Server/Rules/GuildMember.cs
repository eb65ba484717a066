namespace Orbellic.Server.Rules;

/// <param name="Id">The member's identity.</param>
/// <param name="Tag">His gamer tag, which never changes once he has an account.</param>
public sealed record GuildMember(long Id, string Tag);

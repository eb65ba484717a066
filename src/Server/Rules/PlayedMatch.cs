using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Server.Rules;

/// <summary>A game the runner has played: the reply for the caller, and the game itself for the contest's records.</summary>
public sealed record PlayedMatch<T>(T Reply, BaseballGame Game)
    where T : MpGameScore;

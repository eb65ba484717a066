/*
 * Hands each of these career destinations the single id, index, type or mode flag that it opens
 * with; none has a default, so callers must choose.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Framework.Navigation;

public sealed record AwardsArgs(string TeamId) : INavigationArgs;

public sealed record OrvikArgs(string ArticleId) : INavigationArgs;

public sealed record DraftAvailableScoutsArgs(DraftScouts.ScoutType Type) : INavigationArgs;

public sealed record ScoutArgs(int ScoutIndex) : INavigationArgs;

public sealed record StadiumShopsArgs(bool IsDecorationsMode) : INavigationArgs;

public sealed record UniversityArgs(int UniversityId) : INavigationArgs;

using System.Diagnostics.CodeAnalysis;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

public sealed class BrokenInvariantException(string message) : Exception(message);

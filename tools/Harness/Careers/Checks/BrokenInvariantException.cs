/*
 * Carries the message that Invariants.Require builds when a rule fails.
 */
namespace Orbellic.Harness.Careers.Checks;

public sealed class BrokenInvariantException(string message) : Exception(message);

/*
 * Lets a handler tell this failure from others by type.
 */
namespace Orbellic.Harness;

public sealed class UsageException(string message) : Exception(message);

/*
 * Describes a runnable command and the exception that reports unusable arguments.
 */
namespace Pellavix.Playtest;

internal sealed record Command(string Name, string Usage, Action<Arguments, Report> Run);

internal sealed class UsageException(string message) : Exception(message);

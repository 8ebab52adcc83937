/*
 * Carries one entry to Logger, which filters it by Level.
 */
namespace Rivet.Engine;

public readonly record struct LogLine(LogLevel Level, string Message, Exception? Exception = null);

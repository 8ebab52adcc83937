/*
 * Orders levels by severity, since Logger compares them with >=.
 */
namespace Rivet.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

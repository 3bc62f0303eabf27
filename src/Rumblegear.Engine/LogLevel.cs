/*
 * Tells Log how to treat an entry: only Fault keeps its line breaks and full length.
 */
namespace Rumblegear.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

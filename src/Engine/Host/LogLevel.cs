/*
 * Names three severities in rising order, Info being 0 and Error 2, so that levels can be compared
 * with < and >.
 */
namespace Kivo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

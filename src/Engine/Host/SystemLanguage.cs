/*
 * Names the languages that a platform can report, with Other as the zero value that an unset
 * variable holds.
 */
namespace Kivo.Engine;

public enum SystemLanguage
{
    Other,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}

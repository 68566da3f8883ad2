/*
 * Turns an hour and a minute into the ordered sound ids that speak them; playing them is left to
 * the caller. English uses a twelve-hour clock and names the half of the day, while Chinese counts
 * through all twenty-four hours. On the hour both leave the minutes out.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A time of day as the sounds that say it. The number words of each language have consecutive ids.</summary>
public static class ClockWords
{
    /// <summary>"It is nine oh five in the morning".</summary>
    public static List<int> English(int hour, int minute) =>
    [
        SoundIds.ClockEnglishOpening,
        EnglishWord(hour % 12 == 0 ? 12 : hour % 12),
        .. EnglishMinutes(minute),
        hour < 12 ? SoundIds.ClockEnglishMorning : SoundIds.ClockEnglishAfternoon,
    ];

    /// <summary>"现在是二十一点五分".</summary>
    public static List<int> Chinese(int hour, int minute)
    {
        List<int> words = [SoundIds.ClockMandarinOpening, .. ChineseNumber(hour), SoundIds.ClockMandarinHour];
        return minute == 0 ? words : [.. words, .. ChineseNumber(minute), SoundIds.ClockMandarinMinute];
    }

    static int[] EnglishMinutes(int minute) => minute switch
    {
        0 => [],
        < 10 => [SoundIds.ClockEnglishOh, EnglishWord(minute)],
        _ when minute <= 20 || minute % 10 == 0 => [EnglishWord(minute)],
        _ => [EnglishWord(minute - minute % 10), EnglishWord(minute % 10)],
    };

    /// <summary>
    /// Takes 0 to 20 or a whole ten from 30 up, so the caller splits the rest: 45 arrives as 40,
    /// the id of thirty plus 4 - 3, and then as 5.
    /// </summary>
    static int EnglishWord(int number) =>
        number <= 20 ? SoundIds.ClockEnglishOh + number : SoundIds.ClockEnglishThirty + number / 10 - 3;

    /// <summary>
    /// From 20 on, the tens digit is said first and 10 is added to the units to bring in the word
    /// for ten: 21 becomes 2 and 11, and 11 becomes ten and one.
    /// </summary>
    static int[] ChineseNumber(int number) => number switch
    {
        0 => [SoundIds.ClockMandarinZero],
        <= 10 => [SoundIds.ClockMandarinOne + number - 1],
        < 20 => [SoundIds.ClockMandarinTen, .. ChineseNumber(number - 10)],
        _ => [.. ChineseNumber(number / 10), .. ChineseNumber(10 + number % 10)],
    };
}

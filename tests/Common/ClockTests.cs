/*
 * Checks the talking clock and the wall clock. Two theories compare the word lists for a given
 * time with sound ids that Ids looks up by name. The other tests start a playthrough at a chosen
 * time and look at what is heard or how the hands are turned.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Common;

public class ClockTests
{
    /// <summary>
    /// Hour 0 reads as twelve, a full hour drops its minutes, a minute below ten gets "Oh", and
    /// everything from 12:00 on is "Afternoon", even 23:50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Twelve Morning")]
    [InlineData(12, 5, "Twelve Oh Five Afternoon")]
    [InlineData(7, 0, "Seven Morning")]
    [InlineData(11, 13, "Eleven Thirteen Morning")]
    [InlineData(15, 20, "Three Twenty Afternoon")]
    [InlineData(15, 21, "Three Twenty One Afternoon")]
    [InlineData(21, 47, "Nine Forty Seven Afternoon")]
    [InlineData(23, 50, "Eleven Fifty Afternoon")]
    public void TheTimeInEnglish(int hour, int minute, string words) =>
        Assert.Equal(Ids("English", words), ClockWords.English(hour, minute));

    /// <summary>
    /// Tens are spoken as digit and ten, so 23 is "Two Ten Three", but 11 is just "Ten One". Minute
    /// 0 is left out, while hour 0 is spoken.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Zero Hour Five Minute")]
    [InlineData(8, 0, "Eight Hour")]
    [InlineData(10, 20, "Ten Hour Two Ten Minute")]
    [InlineData(12, 11, "Ten Two Hour Ten One Minute")]
    [InlineData(23, 45, "Two Ten Three Hour Four Ten Five Minute")]
    public void TheTimeInChinese(int hour, int minute, string words) =>
        Assert.Equal(Ids("Mandarin", words), ClockWords.Chinese(hour, minute));

    [GameTheory]
    [InlineData(SystemLanguage.English, "English", "Twelve Thirty Morning")]
    [InlineData(SystemLanguage.ChineseSimplified, "Mandarin", "Zero Hour Three Ten Minute")]
    public void TheTalkingClockSaysItsWordsInTurnAndIsNotInterrupted(SystemLanguage language, string voice, string words)
    {
        using var game = Playthrough.InRoom(Room.Kitchen, new() { Language = language, StartTime = At(0, 30) });
        game.Stepped += () => Assert.True(game.ClipsAudible.Count(clip => clip.StartsWith("clock-")) <= 1);

        Vector2 clock = game.Aim(game.Unit("talking-clock"));
        game.Tap(clock);
        // The second tap falls while the clock speaks and must add no words.
        game.Tap(clock);
        game.Wait(seconds: 8);
        Assert.Equal(Ids(voice, words), Spoken());

        // A tap after the end starts afresh, and only the opening word has been played by the time
        // of the count.
        game.Tap(clock);
        Assert.Equal(Ids(voice, words).Count + 1, Spoken().Count());

        IEnumerable<int> Spoken() =>
            game.SoundsPlayed.Where(id => id is >= SoundIds.ClockEnglishOh and <= SoundIds.ClockMandarinZero);
    }

    [GameFact]
    public void TheWallClockKeepsTime()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom, new() { StartTime = At(15, 30) });
        Node clock = game.Unit("wall-clock").Root;
        // At 15:30 the long hand is at 30 × -6 = -180 and the short one at 3.5 × -30 = -105. At
        // 16:15 they are at -90 and 4.25 × -30 = -127.5.
        Assert.Equal((-180, -105), Hands());

        game.Platform.ClockShift = TimeSpan.FromMinutes(45);
        game.Wait(seconds: 1);
        Assert.Equal((-90, -127.5f), Hands());

        (float, float) Hands() => (clock.Child("long").LocalRotation, clock.Child("short").LocalRotation);
    }

    static DateTimeOffset At(int hour, int minute) => new(2025, 6, 1, hour, minute, 0, TimeSpan.Zero);

    /// <summary>
    /// Every phrase begins with "Opening". A word becomes a field name, such as ClockEnglishTwelve,
    /// and one that has no such field makes the test fail here.
    /// </summary>
    static List<int> Ids(string voice, string words) =>
        [.. $"Opening {words}".Split(' ').Select(word => (int)typeof(SoundIds).GetField($"Clock{voice}{word}")!.GetValue(null)!)];
}

/*
 * Starts the desktop game as a child process and judges it by its exit code, its output and
 * whether it keeps running. Launches that should end early get no DISPLAY, so they cannot open a
 * window, while the Escape test runs on a Desk. The step clock and the language lookup are called
 * directly, with no process.
 */
using Kivo.Desktop;

namespace Kivo.Tests.Desktop;

public class LaunchTests
{
    [Theory]
    [InlineData("--colour", "unknown option '--colour'")]
    [InlineData("--lang fr", "--lang takes cn or en")]
    [InlineData("--data --fullscreen", "--data takes a folder")]
    [InlineData("--lang cn", "there is no display")]
    public async Task ALaunchThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        // The display is missing in all four cases, yet the first three must complain about their
        // options, so options have to be checked before a window is tried. The valid --lang cn
        // gets as far as the display.
        using var game = ChildProcess.Ours("Kivo.Desktop", arguments.Split(' '), ("DISPLAY", null));

        (int exitCode, string errors) = await game.Finish();

        Assert.Equal(1, exitCode);
        // A stack trace or a second message would make more than one line and fail here.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public async Task HelpListsTheOptionsWithoutOpeningAWindow()
    {
        using var game = ChildProcess.Ours("Kivo.Desktop", ["--lang", "en", "--help"], ("DISPLAY", null));

        Assert.Equal("Usage: play [options]", await game.ReadLine());
        Assert.Equal((0, ""), await game.Finish());
    }

    [Fact]
    public async Task EscapeLeavesTheGameRunningOnADesktop()
    {
        // Declared before the game and so disposed after it, which keeps the display alive as long
        // as the process.
        using var desk = new Desk();
        using var game = ChildProcess.Ours("Kivo.Desktop", ["--lang", "en", "--data", desk.Folder.Path], desk.Variable);

        // Once during the logo, and again on the title screen.
        foreach (float wait in new[] { 2, 8 })
        {
            await desk.Do($"sleep {wait} mousemove 10 10 windowfocus key Escape sleep 2");
            Assert.False(game.HasExited, "the game quit");
        }
    }

    [Theory]
    [InlineData(60, 600, 1, 1)]
    [InlineData(144, 600, 0, 1)]
    [InlineData(20, 600, 2, 3)]
    [InlineData(2, 100, 5, 5)]
    public void TheGameKeepsItsPaceAtAnyFrameRateUnlessFramesAreVerySlow(int rate, int stepsInTenSeconds, int least, int most)
    {
        var clock = new StepClock();
        // A fixed seed gives the same jitter on every run.
        var jitter = new Random(1);
        clock.TakeSteps(TimeSpan.Zero);

        // The clock is given the time since the start, not the length of a frame, with up to 4 ms
        // of jitter.
        int[] steps = [.. Enumerable.Range(1, 10 * rate)
            .Select(frame => clock.TakeSteps(TimeSpan.FromSeconds((double)frame / rate + jitter.NextDouble() * 0.004)))];

        // 600 steps in ten seconds are 60 a second, or 3 for each frame at a rate of 20. At a rate
        // of 2 a frame would need 30 but gets 5, so 20 frames make 100 and the rest is dropped.
        Assert.InRange(steps.Sum(), stepsInTenSeconds - 1, stepsInTenSeconds + 1);
        Assert.Equal((least, most), (steps.Min(), steps.Max()));
    }

    [Theory]
    [InlineData("zh_CN.UTF-8", 0x0804, SystemLanguage.ChineseSimplified)]
    [InlineData("zh_SG", 0x1004, SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", 0x0404, SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK", 0x0C04, SystemLanguage.ChineseTraditional)]
    [InlineData("en_GB.UTF-8", 0x0809, SystemLanguage.English)]
    [InlineData("fr_FR", 0x040C, SystemLanguage.Other)]
    public void TheSystemsLanguageIsReadAlikeFromALocaleAndFromWindows(string locale, int windows, SystemLanguage expected) =>
        Assert.Equal((expected, expected), (UserLanguage.FromLocale(locale), UserLanguage.FromWindowsLanguage(windows)));
}

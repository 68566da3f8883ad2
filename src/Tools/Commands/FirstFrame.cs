/*
 * Launches the game several times, each with a fresh data folder and virtual display, and takes
 * the median time until the middle pixel is no longer 0.
 */
using System.Diagnostics;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Commands;

/// <summary>Times the built game from its launch until a display of its own shows something.</summary>
static class FirstFrame
{
    /// <summary>
    /// Odd, so that ElementAt(5 / 2), index 2 of the sorted times, is the true middle.
    /// </summary>
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The middle one of several launches.</summary>
    public static double Milliseconds(string gameProgram) =>
        Enumerable.Range(0, Launches).Select(_ => Launch(gameProgram)).Order().ElementAt(Launches / 2);

    static double Launch(string gameProgram)
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay(folder.Path);
        var start = new ProcessStartInfo("dotnet", [gameProgram, "--data", folder["data"]]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        // Started before the process, so the runtime's own start counts, but setting up the
        // display does not.
        var watch = Stopwatch.StartNew();
        using Process game = Process.Start(start) ?? throw new FatalException($"cannot start {gameProgram}");
        try
        {
            while (display.Look()(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2) == 0)
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new FatalException("the game showed nothing");
                Thread.Sleep(10);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Runs on failure too, and before the display and folder that the game uses are
            // disposed.
            game.Kill();
        }
    }
}

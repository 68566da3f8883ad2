/*
 * Compiles the content, lets a seeded monkey play on the map, and turns an exception during play
 * into a printed finding and exit code 1.
 */
using Kivo.Tools.Harness;
using Kivo.Tools.Monkeys;

namespace Kivo.Tools.Commands;

/// <summary>Lets the monkey play for some minutes of game time. The same seed always gives the same run.</summary>
static class MonkeyCommand
{
    public static int Run(string contentFolder, string outputFolder, int seed, float minutes)
    {
        if (ContentCompiler.Compile(contentFolder, outputFolder).ReportFailure())
            return 1;
        // The seed picks the language too: 8 plays in Chinese, 7 in English.
        SystemLanguage language = seed % 2 == 0 ? SystemLanguage.ChineseSimplified : SystemLanguage.English;
        var options = new PlaythroughOptions { Seed = seed, Language = language, ContentPath = outputFolder };
        using var game = Playthrough.OnMap(options);
        var monkey = new Monkey(game, seed);
        bool passed = false;
        try
        {
            monkey.Play(minutes);
            passed = true;
        }
        catch (Exception finding)
        {
            // A PlaythroughException is told by its message alone; others keep their stack trace.
            string what = finding is PlaythroughException ? finding.Message : finding.ToString();
            Console.Error.WriteLine($"seed {seed} step {Time.FrameCount} in {game.CurrentRoom?.ToString() ?? "no room"}: {what}");
        }
        // Printed after a failure as well, so that two runs of one seed can be compared.
        Console.WriteLine(
            $"seed {seed} steps {Time.FrameCount} touches {monkey.Touches} rooms {monkey.RoomsVisited} digest {monkey.Digest}");
        return passed ? 0 : 1;
    }
}

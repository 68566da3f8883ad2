/*
 * Starts the test program as a child process that saves a profile over and over, kills it at a
 * random moment and checks what the next start loads. KillAgainAndAgain does this in a folder of
 * its own, and several run side by side. SaveUntilKilled is the child's part, and its printed
 * counts are the only word of how far it came.
 */
using com.fernwick.apps.Save;
using Xunit.Abstractions;

namespace Kivo.Tests.Framework;

/// <summary>Real processes that keep saving the profile, each time with a higher count, are killed at random moments.</summary>
public sealed class KilledSaveTests(ITestOutputHelper output)
{
    const int Folders = 4, KillsInEach = 25;
    const int LongestLifeMs = 30;

    /// <summary>Prints the count that it has loaded, and then each one once it is saved.</summary>
    public static int SaveUntilKilled(string folder)
    {
        using var game = Playthrough.Empty(new() { DataPath = folder });
        var file = PlayerSaveDataHandlerImpl.Instance;
        PlayerData profile = file.LoadDataFromFile()?.LoadData() ?? new PlayerData();
        while (true)
        {
            Console.WriteLine(profile.enterGameTimes);
            profile.enterGameTimes++;
            file.SaveToFile(PlayerLocalData.CreateLocalInfo(profile));
        }
    }

    [Fact]
    public async Task AHundredKillsEachLeaveTheOldProfileOrTheNew()
    {
        int caughtWriting = (await Task.WhenAll(Enumerable.Range(0, Folders).Select(KillAgainAndAgain))).Sum();

        output.WriteLine($"{caughtWriting} of {Folders * KillsInEach} kills came while a file was being written");
        // Without a kill in the middle of a write, the run would have proved nothing.
        Assert.NotEqual(0, caughtWriting);
    }

    static async Task<int> KillAgainAndAgain(int seed)
    {
        using var data = new TempFolder();
        var random = new Random(seed);
        int saved = 0, caughtWriting = 0;
        for (int kills = 0; ; kills++)
        {
            using var game = ChildProcess.Ours("Kivo.Tests", ["save", data.Path]);
            int loaded = int.Parse(await game.ReadLine());
            // A kill can fall between a save and its printed line, so the profile may be one ahead
            // of the last count read.
            Assert.InRange(loaded, saved, saved + 1);
            // The return comes after one more start, so that the last kill is checked too.
            if (kills == KillsInEach)
                return caughtWriting;
            string first = await game.ReadLine();
            await Task.Delay(random.Next(LongestLifeMs));
            saved = int.Parse((await game.Kill()).LastOrDefault(first));
            caughtWriting += File.Exists(data["Player.dat.new"]) ? 1 : 0;
        }
    }
}

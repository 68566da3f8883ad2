/*
 * Checks that a Life starts with fresh statics, both through GameTheory and through Life.Run.
 */
namespace Kivo.Tests.Support;

public class LifeTests
{
    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void EveryCaseStartsAfresh(SystemLanguage language)
    {
        using var game = Playthrough.Empty(new() { Language = language });
        game.Wait(seconds: 1);

        // One second is 60 frames, so the second row would count on to 120 if the two shared their
        // statics.
        Assert.Equal((60, language), (Time.FrameCount, Application.SystemLanguage));
    }

    /// <summary>
    /// A plain Fact, since the test starts its two lives itself.
    /// </summary>
    [Fact]
    public void LivesShareOnlyTheDataFolderAndReplayTheSameSeed()
    {
        using var data = new TempFolder();
        int first = Life.Run(() =>
        {
            using var game = Playthrough.Empty(new() { DataPath = data.Path });
            File.WriteAllText(Path.Combine(Application.PersistentDataPath, "note"), "kept");
            _ = new Node("left behind");
            return Rng.Range(0, int.MaxValue);
        });

        Life.Run(() =>
        {
            // This node is never destroyed, so an empty World below can only come from the new
            // life.
            using var game = Playthrough.Empty(new() { DataPath = data.Path });
            Assert.Equal("kept", File.ReadAllText(Path.Combine(Application.PersistentDataPath, "note")));
            Assert.Empty(World.Roots);
            Assert.Equal(first, Rng.Range(0, int.MaxValue));
        });
    }
}

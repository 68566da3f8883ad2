/*
 * Runs the built shot tool as a child process and checks its exit code and the list of rooms it
 * prints. The release build must already be in the artifacts folder.
 */
namespace Kivo.Tests.Tools;

public class ShotToolTests
{
    [Theory]
    [InlineData("shot rooms", 0)]
    [InlineData("shot nowhere --out nowhere.png", 1)]
    public async Task AShotListsTheRoomsByIdAndNameWhenAskedOrGivenOneThatIsNot(string arguments, int exitCode)
    {
        // With exec, dotnet takes the place of bash, so the exit code read below is the tool's
        // own.
        using var tool = new ChildProcess(
            "bash", ["-c", $"cd {Repository()} && exec dotnet artifacts/bin/Tools/release/Kivo.Tools.dll {arguments}"]);
        var said = new List<string>();
        try
        {
            // The loop ends only when ReadLine throws at the end of the output; that message is
            // searched too.
            while (true)
                said.Add(await tool.ReadLine());
        }
        catch (EndOfStreamException end)
        {
            said.Add(end.Message);
        }

        Assert.Equal(exitCode, (await tool.Finish()).ExitCode);
        Assert.Contains("20 kitchen", string.Join('\n', said));
        Assert.Contains("22 fitting-room", string.Join('\n', said));
    }

    static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kivo.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}

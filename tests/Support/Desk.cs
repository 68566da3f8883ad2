namespace Kivo.Tests.Support;

/// <summary>A private display with a mouse and keys to work, and pixels to look at.</summary>
public sealed class Desk : IDisposable
{
    readonly VirtualDisplay display;

    public Desk() => display = new VirtualDisplay(Folder.Path);

    public TempFolder Folder { get; } = new();

    public (string, string?) Variable => ("DISPLAY", display.Name);

    /// <summary>Runs xdotool commands on the game's window.</summary>
    public async Task Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", ["search", "--sync", "--name", "Kivo", .. commands.Split(' ')], Variable);
        Assert.Equal((0, ""), await tool.Finish());
    }

    /// <summary>Puts the window into the display's top left corner, so that both count pixels alike.</summary>
    public Task Resize(int width, int height) => Do($"windowmove 0 0 windowsize --sync {width} {height}");

    /// <summary>What the display shows now: the colour 0xRRGGBB at each x and y.</summary>
    public Func<int, int, int> Look() => display.Look();

    /// <summary>Looks until the checks pass, since the window draws in its own time.</summary>
    public async Task Sees(Action<Func<int, int, int>> checks)
    {
        using var deadline = new CancellationTokenSource(ChildProcess.Patience / 3);
        while (Record.Exception(() => checks(Look())) is { } failure)
        {
            Assert.False(deadline.IsCancellationRequested, failure.ToString());
            await Task.Delay(100);
        }
    }

    public void Dispose()
    {
        display.Dispose();
        Folder.Dispose();
    }
}

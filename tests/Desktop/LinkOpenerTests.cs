/*
 * Uses a small shell script as the opener to check that a link arrives as one unchanged argument,
 * and that a missing opener is reported by false and not by an exception.
 */
using System.Runtime.Versioning;
using Kivo.Desktop;

namespace Kivo.Tests.Desktop;

public class LinkOpenerTests
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALinkReachesTheOpenerWholeAndIsNeverRunAsACommand()
    {
        using var folder = new TempFolder();
        string opener = folder["opener"];
        // Writes the number of arguments and then the arguments. The rename at the end means that
        // the test never reads a half-written file.
        File.WriteAllText(opener, $"#!/bin/sh\ncd '{folder.Path}'\nprintf '%s\\n' \"$#\" \"$@\" > given.new\nmv given.new given\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var link = new Uri("https://example.org/a b?c=$(touch made)&d=`touch made`;touch made|x");

        Assert.True(LinkOpener.Open(link, opener));
        DateTime deadline = DateTime.UtcNow + ChildProcess.Patience;
        // Open can return before the script has finished, so the test polls for its file.
        while (!File.Exists(folder["given"]) && DateTime.UtcNow < deadline)
            Thread.Sleep(20);

        Assert.Equal(["1", link.AbsoluteUri], File.ReadAllLines(folder["given"]));
        Assert.False(File.Exists(folder["made"]));
        Assert.False(LinkOpener.Open(link, folder["no such opener"]));
    }
}

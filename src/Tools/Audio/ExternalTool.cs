/*
 * Runs a program to its end and turns a failed start or a non-zero exit code into a
 * RenderException, which AudioCommand reports against the sound.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kivo.Tools.Audio;

/// <summary>Runs one of the sound programs.</summary>
internal static class ExternalTool
{
    /// <summary>Waits for the program and returns what it printed.</summary>
    public static string Run(string program, IEnumerable<string> arguments)
    {
        using var process = new Process();
        process.StartInfo = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new RenderException($"{program} is not installed");
        }

        // Errors are read alongside the output, because a program stalls once a pipe that nobody
        // empties is full.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd() + errors.GetAwaiter().GetResult();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new RenderException($"{program} failed: {output.Trim()}");
    }
}

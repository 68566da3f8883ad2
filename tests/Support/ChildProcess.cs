using System.Diagnostics;

namespace Kivo.Tests.Support;

/// <summary>Another program, which cannot outlive the test or keep it waiting for ever.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process = new();
    readonly Task<string> errors;

    /// <summary>A variable whose value is null is taken out of the environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        process.StartInfo = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
            process.StartInfo.Environment[name] = value;
        process.Start();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Runs one of our own programs, such as "Kivo.Desktop".</summary>
    public static ChildProcess Ours(
        string assembly, IEnumerable<string> arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public bool HasExited => process.HasExited;

    public async Task<string> ReadLine() =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new EndOfStreamException(await errors);

    public async Task<(int ExitCode, string Errors)> Finish()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    /// <summary>Ends it with no chance to tidy up, and returns the lines that were not read yet.</summary>
    public async Task<string[]> Kill()
    {
        process.Kill();
        string rest = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience);
        return rest.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

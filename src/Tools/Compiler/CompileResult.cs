namespace Kivo.Tools.Compiler;

/// <summary>What a run of the compiler did.</summary>
/// <param name="Mistakes">Each with its file and line. If there are any, nothing was written.</param>
/// <param name="Rendered">How many sprites and atlas pages had to be made anew.</param>
/// <param name="Written">How many output files changed.</param>
public sealed record CompileResult(IReadOnlyList<string> Mistakes, int Rendered, int Written)
{
    public bool Succeeded => Mistakes.Count == 0;

    /// <summary>Prints the mistakes, and tells whether there were any.</summary>
    public bool ReportFailure()
    {
        if (!Succeeded)
            Console.Error.WriteLine(this);
        return !Succeeded;
    }

    public override string ToString() =>
        Succeeded ? $"content: {Rendered} rendered, {Written} written" : string.Join('\n', Mistakes);
}

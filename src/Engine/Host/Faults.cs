namespace Kivo.Engine;

/// <summary>Keeps one bad callback from ending the game. Use as <c>catch (Exception e) when (Faults.Absorb(e))</c>.</summary>
public static class Faults
{
    /// <summary>Where <see cref="Report"/> writes.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    /// <summary>Tells, in one line, of a failure that play survives.</summary>
    public static void Report(string message) => Output.WriteLine(message);

    public static bool Absorb(Exception fault)
    {
        bool absorbed = fault is not FatalException && Runtime.Platform.AbsorbFault(fault);
        if (absorbed)
            Log.Exception(fault);
        return absorbed;
    }

    /// <summary>Runs one callback; false if it failed.</summary>
    public static bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception fault) when (Absorb(fault))
        {
            return false;
        }
    }
}

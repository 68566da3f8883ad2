using System.Collections.Concurrent;

namespace Kivo.Tools.Sources;

/// <summary>Gathers the mistakes of independent pieces of work, so that one run reports them all.</summary>
public sealed class Mistakes
{
    readonly ConcurrentBag<string> messages = [];

    public IReadOnlyList<string> Messages => [.. messages.Distinct().Order()];

    public bool Any => !messages.IsEmpty;

    public void Add(ContentException mistake) => messages.Add(mistake.Message);

    public void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            Add(mistake);
        }
    }
}

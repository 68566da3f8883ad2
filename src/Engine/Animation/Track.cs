namespace Kivo.Engine;

/// <summary>The keys of one channel of one node.</summary>
public sealed class Track
{
    /// <summary>The node, relative to the one that plays the clip.</summary>
    public string Path { get; init; } = "";

    public Channel Channel { get; init; }

    public float[] Times { get; init; } = [];

    public float[] Values { get; init; } = [];

    /// <summary>For each key, how it is reached from the one before.</summary>
    public Ease[] Eases { get; init; } = [];

    public float Sample(float time)
    {
        int next = 0;
        while (next < Times.Length && Times[next] <= time)
            next++;
        if (next == 0 || next == Times.Length)
            return Values[Math.Max(next - 1, 0)];
        float t = (time - Times[next - 1]) / (Times[next] - Times[next - 1]);
        return float.Lerp(Values[next - 1], Values[next], Eases[next].Apply(t));
    }
}

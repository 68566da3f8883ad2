namespace Kivo.Engine;

/// <summary>Camera layers. A name gets its number when it is first used; "Default" is 0.</summary>
public static class Layers
{
    public const int All = ~0;

    static readonly List<string> Names = ["Default"];

    public static int NameToLayer(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException("There can only be 32 layers."));
        return Names.IndexOf(name);
    }

    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | 1 << NameToLayer(name));

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}

using System.Runtime.InteropServices;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Monkeys;

/// <summary>A fingerprint of a run: every sound with the step in which it started, and two frames of every second.</summary>
sealed class RunDigest(Playthrough game)
{
    const int StepsBetweenFrames = Time.StepsPerSecond / 2;

    // The FNV-1a hash, which unlike the runtime's own is the same in every process.
    const ulong Basis = 14695981039346656037, Prime = 1099511628211;

    ulong hash = Basis;
    int voicesHeard;

    public void Record()
    {
        for (; voicesHeard < game.Platform.Voices.Count; voicesHeard++)
        {
            Add(Time.FrameCount);
            Add<char>(game.Platform.Voices[voicesHeard].Clip.Name);
        }
        if (Time.FrameCount % StepsBetweenFrames != 0)
            return;
        foreach (Quad quad in Runtime.Draw().Quads)
        {
            Add(quad.Placement);
            Add(quad.Uv);
            Add(quad.Color);
        }
    }

    public override string ToString() => hash.ToString("x16");

    void Add<T>(params ReadOnlySpan<T> values) where T : unmanaged
    {
        foreach (byte part in MemoryMarshal.AsBytes(values))
            hash = (hash ^ part) * Prime;
    }
}

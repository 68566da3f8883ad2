namespace Kivo.Tools.Audio;

/// <summary>A sliding band of hiss: air, cloth, paper, water. The higher the focus, the narrower the band.</summary>
internal sealed record Noise(Glide Centre, Envelope Envelope, double Focus) : ISoundSource
{
    public Sound Render(Workbench bench)
    {
        Resonator first = new(), second = new();
        return Envelope.Fill(progress =>
        {
            double hertz = Centre.At(progress, Envelope.Seconds);
            return second.Filter(first.Filter(bench.Between(-1, 1), hertz, Focus), hertz, Focus);
        });
    }
}

/*
 * Sums up to 12 harmonics for each sample of the envelope, with Brightness as the factor from one
 * harmonic to the next.
 */
namespace Kivo.Tools.Audio;

/// <summary>A sliding note: a pure whistle at brightness 0, a buzz near 1.</summary>
internal sealed record Tone(Glide Pitch, Envelope Envelope, double Brightness) : ISoundSource
{
    const int Harmonics = 12;

    public Sound Render(Workbench bench)
    {
        double phase = 0;
        return Envelope.Fill(progress =>
        {
            double hertz = Pitch.At(progress, Envelope.Seconds), sample = 0;
            // Adding up the phase keeps the wave unbroken while the pitch slides.
            phase += Math.Tau * hertz / Sound.Rate;
            // Harmonics from 16000 Hz up would fold back as false tones, so a note of 2000 Hz gets
            // 7.
            for (int n = 1; n <= Harmonics && n * hertz < Sound.Rate / 2; n++)
            {
                sample += Math.Pow(Brightness, n - 1) * Math.Sin(n * phase);
            }

            return sample;
        });
    }
}

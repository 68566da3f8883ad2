/*
 * Synthesises a cry by sending a buzz and some breath noise through three resonators, whose
 * centres glide from vowel to vowel. The phase, the waver and the resonators carry over from one
 * sample to the next, so the samples must be asked for in order, as Envelope.Fill does.
 * LayerReader checks the letters with CanVoice before it builds a call, because Formant fails on
 * an unknown one.
 */
namespace Kivo.Tools.Audio;

/// <summary>
/// A creature's cry: a buzz through a mouth that moves from vowel to vowel. Mouth 1 is a grown-up's, 0.5 a kitten's.
/// </summary>
internal sealed record Call(string Vowels, Glide Pitch, Envelope Envelope, double Mouth, double Breath) : ISoundSource
{
    const double HighestHarmonic = 7000;

    /// <summary>
    /// Resonant frequencies in hertz for a mouth of 1. Each letter needs one for every entry in
    /// Strengths.
    /// </summary>
    static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [800, 1250, 2700],
        ['e'] = [560, 1900, 2600],
        ['i'] = [310, 2300, 3000],
        ['o'] = [500, 850, 2600],
        ['u'] = [330, 750, 2400],
        ['m'] = [250, 1000, 2200],
    };

    static readonly double[] Strengths = [1, 0.8, 0.35];

    public static bool CanVoice(string vowels) => vowels.Length > 0 && vowels.All(Formants.ContainsKey);

    public Sound Render(Workbench bench)
    {
        var formants = Strengths.Select((strength, i) => (strength, Formant(i), new Resonator())).ToArray();
        double phase = 0, waver = 0;
        return Envelope.Fill(progress =>
        {
            // No throat holds a pitch exactly; without the waver it sounds like an organ.
            waver += (bench.Between(-1, 1) - waver) * 0.004;
            // The waver cannot leave -1 to 1, and its heavy smoothing typically holds the pitch
            // within a percent or so.
            double hertz = Pitch.At(progress, Envelope.Seconds) * (1 + 0.4 * waver);
            // Adding up the phase keeps the wave unbroken while the pitch changes.
            phase += Math.Tau * hertz / Sound.Rate;
            double throat = Buzz(phase, hertz) + 4 * Breath * bench.Between(-1, 1), sample = 0;
            foreach (var (strength, centre, resonator) in formants)
            {
                sample += strength * resonator.Filter(throat, centre.At(progress, Envelope.Seconds), focus: 5);
            }

            return sample;
        });
    }

    /// <summary>
    /// A smaller mouth raises the formants: the first of 'a' is 800 Hz for mouth 1 and 1600 Hz for
    /// 0.5.
    /// </summary>
    Glide Formant(int number) => new([.. Vowels.Select(vowel => Formants[vowel][number] / Mouth)]);

    /// <summary>
    /// Adds harmonics at strength 1/n, fading to nothing at HighestHarmonic, so that none clicks in
    /// or out as the pitch slides. At 440 Hz the last is the 15th, at 6600 Hz.
    /// </summary>
    static double Buzz(double phase, double hertz)
    {
        double sum = 0;
        for (int n = 1; n * hertz < HighestHarmonic; n++)
        {
            sum += Math.Sin(n * phase) / n * (1 - n * hertz / HighestHarmonic);
        }

        return sum;
    }
}

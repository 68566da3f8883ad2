/*
 * Turns one layer of a catalogue into a Layer. ReadSource picks the kind of sound by the key that
 * is present and hands over to the reader for that kind, or to the speakers for speech; Read then
 * adds the settings that all kinds share. Bad values are thrown as errors made by the layer's own
 * YAML node.
 */
namespace Kivo.Tools.Audio;

/// <summary>Reads the layers of effects.</summary>
internal sealed class LayerReader(Speakers speakers)
{
    /// <summary>
    /// Keys that every kind accepts; a new shared setting must be added here or ReadSource rejects
    /// it. For tones, noises and calls, "for" also sets the length of the envelope.
    /// </summary>
    static readonly string[] CommonKeys = ["at", "for", "gain", "fx", "scatter", "vary"];

    public Layer Read(Yaml layer)
    {
        var source = ReadSource(layer);
        // Without "at" the layer sounds once, at the start.
        double[] times = layer.Has("at") ? layer.Numbers("at") : [0];
        return new Layer(source, times.Min() >= 0 ? times : throw layer.Error("a layer cannot start before 0"))
        {
            Gain = layer.Number("gain", 0),
            Cut = layer.Has("for") ? layer.Positive("for") : null,
            Fx = layer.Find("fx")?.Text,
            Scatter = layer.Find("scatter")?.Int ?? 0,
            Vary = layer.Number("vary", 0),
        };
    }

    static Phrase ReadPhrase(Yaml layer)
    {
        var instrument = Instrument.Named.GetValueOrDefault(layer["on"].Text)
            ?? throw layer.Error($"'on' must be one of {string.Join(", ", Instrument.Named.Keys)}");
        return new Phrase(layer["notes"].Text, instrument, layer.Has("step") ? layer.Positive("step") : 0.1);
    }

    static Tone ReadTone(Yaml layer) =>
        new(ReadGlide(layer, "tone"), ReadEnvelope(layer, Shape.Pluck), layer.Number("bright", 0));

    static Noise ReadNoise(Yaml layer) =>
        new(ReadGlide(layer, "noise"), ReadEnvelope(layer, Shape.Pluck), layer.Number("focus", 1));

    /// <summary>
    /// The letters are checked here because Call looks each one up while rendering.
    /// </summary>
    static Call ReadCall(Yaml layer) => Call.CanVoice(layer["call"].Text)
        ? new Call(layer["call"].Text, ReadGlide(layer, "pitch"), ReadEnvelope(layer, Shape.Hold),
            layer.Number("mouth", 1), layer.Number("breath", 0.02))
        : throw layer.Error("a call is spelt with a, e, i, o, u and m");

    static Glide ReadGlide(Yaml layer, string key)
    {
        double[] hertz = layer.Numbers(key);
        // Glide divides one frequency by the next, so 0 is ruled out, and half the sample rate is
        // the limit of what samples can represent.
        if (hertz.Min() <= 0 || hertz.Max() >= Sound.Rate / 2)
        {
            throw layer.Error($"'{key}' takes frequencies between 0 and {Sound.Rate / 2} Hz");
        }

        // Anything but exactly two numbers is refused; leaving "wobble" out means 0 and 0, no
        // vibrato.
        return (layer.Has("wobble") ? layer.Numbers("wobble") : [0, 0]) is [var rate, var semitones]
            ? new Glide(hertz, rate, semitones)
            : throw layer.Error("'wobble' takes a rate and a depth");
    }

    static Envelope ReadEnvelope(Yaml layer, Shape usual) =>
        new(layer.Positive("for"), layer.Find("shape")?.Enum<Shape>() ?? usual);

    ISoundSource ReadSource(Yaml layer)
    {
        // Besides testing for the kind, this rejects foreign keys once the kind is found: "focus"
        // on a tone is an error, not ignored.
        bool Is(string kind, params string[] ownKeys)
        {
            if (layer.Has(kind))
            {
                layer.Only([kind, .. ownKeys, .. CommonKeys]);
            }

            return layer.Has(kind);
        }

        // The first kind present decides. A layer with both "notes" and "tone" fails, as "tone" is
        // not among the keys allowed with notes.
        return Is("notes", "on", "step") ? ReadPhrase(layer)
            : Is("tone", "shape", "wobble", "bright") ? ReadTone(layer)
            : Is("noise", "shape", "wobble", "focus") ? ReadNoise(layer)
            : Is("call", "shape", "wobble", "pitch", "mouth", "breath") ? ReadCall(layer)
            : Is("pinyin", "speaker") ? speakers.Mandarin(layer)
            : Is("babble", "speaker") ? speakers.Babble(layer)
            : throw layer.Error("a layer needs one of notes, tone, noise, call, pinyin and babble");
    }
}

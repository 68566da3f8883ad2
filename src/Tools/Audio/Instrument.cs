/*
 * Gives the instruments that a catalogue may name under "on" their place in the soundfonts.
 * LayerReader looks names up in Named and lists its keys when one is unknown, so an entry added
 * here can be used at once.
 */
namespace Kivo.Tools.Audio;

/// <summary>A sound of the two soundfonts, by its bank and program (both from 0).</summary>
internal sealed record Instrument(int Program, int Bank = 0, int Channel = 1)
{
    /// <summary>
    /// Programs count from 0, one less than in the usual General MIDI lists, where the celesta is
    /// 9. The bank matters as much: program 123 is "birds" in bank 0 but "dog" in bank 1. Channel
    /// 10 is General MIDI's percussion channel.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> Named = new Dictionary<string, Instrument>
    {
        ["piano"] = new(0),
        ["celesta"] = new(8),
        ["glockenspiel"] = new(9),
        ["music-box"] = new(10),
        ["vibraphone"] = new(11),
        ["marimba"] = new(12),
        ["xylophone"] = new(13),
        ["tubular-bells"] = new(14),
        ["guitar"] = new(24),
        ["pizzicato"] = new(45),
        ["harp"] = new(46),
        ["choir"] = new(53),
        ["trumpet"] = new(56),
        ["bassoon"] = new(70),
        ["clarinet"] = new(71),
        ["flute"] = new(73),
        ["ocarina"] = new(79),
        ["kalimba"] = new(108),
        ["tinkle-bell"] = new(112),
        ["steel-drum"] = new(114),
        ["woodblock"] = new(115),
        ["birds"] = new(123),
        ["applause"] = new(126),
        ["dog"] = new(123, Bank: 1),
        ["hooves"] = new(123, Bank: 2),
        ["bird"] = new(123, Bank: 3),
        ["creak"] = new(124, Bank: 2),
        ["door"] = new(124, Bank: 3),
        ["wind-chimes"] = new(124, Bank: 5),
        ["stream"] = new(122, Bank: 4),
        ["bubbles"] = new(122, Bank: 5),
        ["drums"] = new(0, Channel: 10),
    };
}

/*
 * Cuts a syllable with a regex into initial, final and tone, restores the final that pinyin's
 * spelling shortens, and looks both parts up in two tables built once. Input that does not match,
 * or whose restored final is not in the table, ends in a RenderException.
 */
using System.Text.RegularExpressions;

namespace Kivo.Tools.Audio;

/// <summary>Respells a pinyin syllable in zhuyin, by which the recordings are filed.</summary>
public static partial class Pinyin
{
    static readonly Dictionary<string, string> Initials = Table(
        "bㄅ pㄆ mㄇ fㄈ dㄉ tㄊ nㄋ lㄌ gㄍ kㄎ hㄏ jㄐ qㄑ xㄒ zhㄓ chㄔ shㄕ rㄖ zㄗ cㄘ sㄙ");

    static readonly Dictionary<string, string> Finals = Table(
        "aㄚ oㄛ eㄜ aiㄞ eiㄟ aoㄠ ouㄡ anㄢ enㄣ angㄤ engㄥ erㄦ ongㄨㄥ " +
        "iㄧ iaㄧㄚ ieㄧㄝ iaoㄧㄠ iuㄧㄡ iouㄧㄡ ianㄧㄢ inㄧㄣ iangㄧㄤ ingㄧㄥ iongㄩㄥ " +
        "uㄨ uaㄨㄚ uoㄨㄛ uaiㄨㄞ uiㄨㄟ ueiㄨㄟ uanㄨㄢ unㄨㄣ uenㄨㄣ uangㄨㄤ uengㄨㄥ vㄩ veㄩㄝ vanㄩㄢ vnㄩㄣ");

    /// <summary>"hao3" becomes "ㄏㄠ3". The recordings leave the first tone unmarked and number the neutral one (5) as 1.</summary>
    public static string ToZhuyin(string syllable)
    {
        var parts = Syllable().Match(syllable);
        string initial = parts.Groups["initial"].Value;
        string final = FullFinal(initial, parts.Groups["final"].Value);
        // A failed match leaves the groups empty, and an empty final is also right for syllables
        // like "shi4", so success needs its own test.
        if (!parts.Success || (final != "" && !Finals.ContainsKey(final)))
        {
            throw new RenderException($"'{syllable}' is not a pinyin syllable with a tone from 1 to 5");
        }

        string tone = parts.Groups["tone"].Value switch { "1" => "", "5" => "1", var digit => digit };
        // y and w match as initials but are not in the table, so they add nothing: "wei4" has the
        // final uei and gives ㄨㄟ4.
        return Initials.GetValueOrDefault(initial) + Finals.GetValueOrDefault(final) + tone;
    }

    // Undoes pinyin's spelling rules; v stands for ü.
    static string FullFinal(string initial, string final) => (initial, final) switch
    {
        ("zh" or "ch" or "sh" or "r" or "z" or "c" or "s", "i") => "",
        ("j" or "q" or "x" or "y", ['u', .. var rest]) => "v" + rest,
        ("y", not ['i', ..]) => "i" + final,
        ("w", not "u") => "u" + final,
        _ => final,
    };

    /// <summary>
    /// Each pair is cut where its ASCII letters end; a repeated spelling would throw.
    /// </summary>
    static Dictionary<string, string> Table(string pairs) => pairs.Split(' ').ToDictionary(
        pair => string.Concat(pair.Where(char.IsAscii)),
        pair => string.Concat(pair.SkipWhile(char.IsAscii)));

    /// <summary>
    /// The two-letter initials come first, so "zhang1" splits into zh and ang.
    /// </summary>
    [GeneratedRegex("^(?<initial>[zcs]h|[bpmfdtnlgkhjqxrzcsyw]?)(?<final>[a-z]+)(?<tone>[1-5])$")]
    private static partial Regex Syllable();
}

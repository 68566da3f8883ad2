/*
 * Sorts an entry by its keys: one with a tune is music, else one with en or cn is speech, and the
 * rest are effects. The reader of each kind passes its allowed keys to Only, builds the sound
 * source and gives the recipe the usual loudness of its kind, to which Read adds the entry's own
 * level.
 */
namespace Kivo.Tools.Audio;

/// <summary>Turns the entries of the catalogues into recipes: two for a line in both languages, one for anything else.</summary>
internal sealed class RecipeReader(string audioFolder)
{
    static readonly string[] CommonKeys = ["id", "resource", "asset", "about", "level"];

    readonly Speakers speakers = new(audioFolder);

    public IEnumerable<Recipe> Read(string name, Yaml entry)
    {
        Recipe[] recipes = entry.Has("tune") ? [ReadMusic(name, entry)]
            : entry.Has("en") || entry.Has("cn") ? ReadSpeech(name, entry)
            : [ReadEffect(name, entry)];
        // The array above is built during the call, but this step waits until the result is
        // enumerated, and so does an error in the level.
        return recipes.Select(recipe => recipe with { Level = recipe.Level + entry.Number("level", 0) });
    }

    Recipe ReadMusic(string name, Yaml entry)
    {
        entry.Only(["tune", "bars", .. CommonKeys]);
        string file = Path.Combine(audioFolder, "tunes", entry["tune"].Text + ".abc");
        string abc = File.Exists(file) ? File.ReadAllText(file) : throw entry.Error($"there is no {file}");
        var tune = new Tune(abc.ReplaceLineEndings("\n"));
        double bar = tune.BarSeconds() ?? throw entry.Error($"{file} needs fields like M:4/4 and Q:1/4=100");
        // At M:4/4 and Q:1/4=100 a bar takes 1 / 0.25 * 60 / 100 = 2.4 s, so 8 bars loop after
        // 19.2 s.
        return new Recipe(name, tune, Loudness.Music, bar * entry.Positive("bars"));
    }

    Recipe[] ReadSpeech(string name, Yaml entry)
    {
        entry.Only(["en", "cn", "pinyin", "speaker", .. CommonKeys]);
        Recipe English(string suffix) => new(name + suffix, speakers.English(entry), Loudness.Speech);
        Recipe Mandarin(string suffix) => new(name + suffix, speakers.Mandarin(entry), Loudness.Speech);
        // The suffixes keep the two files of one entry apart; a line in one language keeps the
        // plain name.
        return !entry.Has("cn") ? [English("")] : !entry.Has("en") ? [Mandarin("")] : [English("-en"), Mandarin("-cn")];
    }

    Recipe ReadEffect(string name, Yaml entry)
    {
        entry.Only(["layers", "loop", .. CommonKeys]);
        var effect = new Effect([.. entry["layers"].Items.Select(new LayerReader(speakers).Read)]);
        if (effect.Layers.Count == 0)
        {
            throw entry.Error("an effect needs at least one layer");
        }

        return entry.Has("loop")
            ? new Recipe(name, effect, Loudness.LoopingEffect, entry.Positive("loop"))
            : new Recipe(name, effect, Loudness.Effect);
    }
}

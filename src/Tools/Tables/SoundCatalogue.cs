/*
 * Reads the catalogues in audio/ when constructed and gives each entry its clips and table rows,
 * so that other content can then look up ids by name. A plain sound becomes one clip with one
 * kivoAudio row. A voice line becomes two such clips, and a localizationAudio row that joins their
 * ids. The renderings must already be in audio/ogg, since their bytes and lengths go into the
 * bundles.
 */
using System.Text.Json.Nodes;

namespace Kivo.Tools.Tables;

/// <summary>The sounds and voice lines of audio/: their rows, their clips in the bundles, and their ids by name.</summary>
public sealed class SoundCatalogue
{
    const string Bundle = "audio";
    const int FirstFreeSoundId = 20001;
    const int FirstFreeVoiceId = 2001;

    readonly ContentBuild build;
    readonly Dictionary<string, int> sounds = [];
    readonly Dictionary<string, int> voices = [];

    internal SoundCatalogue(ContentBuild build)
    {
        this.build = build;
        string folder = Path.Combine(build.Folder, "audio");
        // Only files directly in audio/ are catalogues; any that LoadAll finds in folders below
        // are passed over.
        IEnumerable<Yaml> catalogues = build.LoadAll("audio").Where(file => Path.GetDirectoryName(file.Place.File) == folder);
        build.ForEach(catalogues.SelectMany(file => file.Entries), entry => Add(entry.Key, entry.Value));
    }

    /// <summary>The <c>kivoAudio</c> id of a sound or a piece of music.</summary>
    public int SoundId(Yaml name) =>
        sounds.TryGetValue(name.Text, out int id) ? id : throw name.Error($"there is no sound '{name.Text}'");

    /// <summary>The <c>localizationAudio</c> id of a line that is spoken in both languages.</summary>
    public int VoiceId(Yaml name) =>
        voices.TryGetValue(name.Text, out int id) ? id : throw name.Error($"there is no voice line '{name.Text}'");

    /// <summary>The last page of an Ogg stream counts its samples, and the Vorbis header gives their rate.</summary>
    static float LengthOf(ReadOnlySpan<byte> ogg, SourcePlace place)
    {
        // The rate comes after the packet type (1 byte), "vorbis" (6), the version (4) and the
        // channel count (1), hence 12. The sample count comes after "OggS" (4), the version and
        // the flags (1 each), hence 6. So 96000 samples at a rate of 48000 last 2 seconds.
        const int rateOffset = 12, sampleCountOffset = 6;
        (int header, int lastPage) = (ogg.IndexOf("\x01vorbis"u8), ogg.LastIndexOf("OggS\0"u8));
        // The last page must begin after the header; a stream with a single page fails here too.
        if (header < 0 || lastPage <= header)
            throw place.Error("its rendering is not Ogg Vorbis");
        long samples = BitConverter.ToInt64(ogg[(lastPage + sampleCountOffset)..]);
        return (float)samples / BitConverter.ToInt32(ogg[(header + rateOffset)..]);
    }

    void Add(string name, Yaml entry)
    {
        // Sounds and voice lines share one set of names, although their ids are in separate
        // tables.
        if (sounds.ContainsKey(name) || voices.ContainsKey(name))
            throw entry.Error($"there is another sound named '{name}'");
        int? id = entry.Find("id")?.Int;
        if (entry.Find("en") is null || entry.Find("cn") is null)
        {
            sounds[name] = AddClip(name, entry, id);
            return;
        }
        (int english, int chinese) = (AddClip($"{name}-en", entry, null), AddClip($"{name}-cn", entry, null));
        // A fixed id belongs to this row, while the two clips always have theirs allotted. If
        // nothing is taken yet, a line without an id gets clips 20001 and 20002 and row 2001. The
        // 0 is overwritten by Allot.
        var row = new localizationAudioItem { id = id ?? 0, desc = name, en = english, cn = chinese };
        voices[name] = id is null ? build.Tables.Allot(row, FirstFreeVoiceId, entry.Place) : build.Tables.Add(row, entry.Place);
    }

    int AddClip(string name, Yaml entry, int? id)
    {
        string file = Path.Combine(build.Folder, "audio", "ogg", name + ".ogg");
        if (!File.Exists(file))
            throw entry.Error($"'{name}' has not been rendered; run ./dev audio");
        byte[] ogg = File.ReadAllBytes(file);
        bool isLocal = entry.Find("resource")?.Bool == true;
        BundleBuilder home = build.Assets.Bundle(isLocal ? Resources.Name : Bundle);
        var clip = new JsonObject { ["length"] = LengthOf(ogg, entry.Place), ["blob"] = home.AddBlob(ogg) };
        string path = home.Add(AssetKind.AudioClip, name, entry.Place, clip);
        // Links the clip's path to a fixed asset name as well, for entries that give one.
        if (entry.Find("asset") is { } fixedName)
            build.Assets.Link(AssetKind.AudioClip, fixedName.Text, path, entry.Place);
        var row = new kivoAudioItem { id = id ?? 0, desc = name, audioPath = path, ifLocal = isLocal ? 1 : 0 };
        return id is null ? build.Tables.Allot(row, FirstFreeSoundId, entry.Place) : build.Tables.Add(row, entry.Place);
    }
}

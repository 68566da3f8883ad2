/*
 * Parses clips written as short text into JSON tracks and events. Write handles each clip: Tracks
 * splits an entry such as "arm.turn" into a node and a channel, Keys and ReadKey parse its list of
 * keys, and PathOf finds the node below the owner. Values are converted to the game's units and
 * signs on the way. CheckNames stands apart and checks the names by which components and clips
 * refer to clips.
 */
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Turns the clips in a node's metadata into the JSON of <see cref="Clip"/>.</summary>
sealed class ClipWriter(NodeData owner, float unit)
{
    /// <summary>
    /// The words that may end a key; ReadKey also lists them in its error.
    /// </summary>
    static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["step"] = Ease.Step,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["bounce"] = Ease.OutBounce,
    };

    /// <summary>Refuses an armature or animator that names a clip it does not have.</summary>
    public static void CheckNames(Type component, Yaml settings)
    {
        if (component != typeof(Armature) && component != typeof(Animator))
            return;
        IReadOnlyDictionary<string, Yaml> clips = settings["clips"].Entries;
        // Gathers the starting clip, the targets of triggers and each clip's successor; absent
        // settings are null and are skipped below.
        IEnumerable<Yaml?> names =
        [
            settings.Find("play"),
            settings.Find("start"),
            .. settings.Find("triggers")?.Entries.Values ?? [],
            .. clips.Values.Select(clip => clip.Find("next")),
        ];
        if (names.FirstOrDefault(name => name is not null && !clips.ContainsKey(name.Text)) is { } unknown)
            throw unknown.Error($"there is no clip '{unknown.Text}'");
    }

    public JsonArray Write(Yaml clips) => Json.List(clips.Entries.Select(clip => Write(clip.Key, clip.Value)));

    /// <summary>
    /// Commas part the keys and spaces the words: "0 0, 0.5 90 linear" gives [0, 0] and [0.5, 90,
    /// linear].
    /// </summary>
    static IEnumerable<string[]> Keys(Yaml keys) =>
        keys.Text.Split(',').Select(key => key.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static IEnumerable<JsonObject> Events(Yaml events) => Keys(events).Select(key => key is [var time, var what]
        ? new JsonObject { [nameof(ClipEvent.Time)] = Yaml.Of(time, events.Place).Float, [nameof(ClipEvent.Name)] = what }
        : throw events.Error("an event is a time and a name"));

    static (float Time, float Value, Ease Ease) ReadKey(string[] words, SourcePlace place)
    {
        // A key without a third word eases as "smooth"; an unknown word fails like a wrong number
        // of words.
        if (words.Length is 2 or 3 && Eases.TryGetValue(words.ElementAtOrDefault(2) ?? "smooth", out Ease ease))
            return (Yaml.Of(words[0], place).Float, Yaml.Of(words[1], place).Float, ease);
        string known = string.Join(", ", Eases.Keys);
        throw place.Error($"'{string.Join(' ', words)}' is not a time, a value and perhaps one of {known}");
    }

    JsonObject Write(string name, Yaml clip)
    {
        // Whatever is not one of these four settings is taken for a track. The list is built at
        // once because it is read twice, for the length and for the output.
        List<JsonObject> tracks = [.. clip.Entries.Where(entry => entry.Key is not ("loop" or "length" or "next" or "events"))
            .SelectMany(entry => Tracks(entry.Key, entry.Value))];
        return new JsonObject
        {
            [nameof(Clip.Name)] = name,
            [nameof(Clip.Length)] = clip.Find("length")?.Float
                ?? tracks.Select(track => (float)track[nameof(Track.Times)]!.AsArray()[^1]!).DefaultIfEmpty().Max(),
            [nameof(Clip.Loop)] = clip.Find("loop")?.Bool ?? false,
            [nameof(Clip.Next)] = clip.Find("next")?.Text,
            [nameof(Clip.Tracks)] = Json.List(tracks),
            [nameof(Clip.Events)] = Json.List(clip.All("events").SelectMany(Events)),
        };
    }

    IEnumerable<JsonObject> Tracks(string target, Yaml keys)
    {
        // The last dot parts node from channel. With no dot, or one at the very start, no case
        // matches and the target is refused.
        int dot = target.LastIndexOf('.');
        (Channel[] channels, float factor) = target[(dot + 1)..] switch
        {
            "x" when dot > 0 => ([Channel.X], 1 / unit),
            "y" when dot > 0 => ([Channel.Y], -1 / unit),
            "turn" when dot > 0 => ([Channel.Turn], -1),
            "scale" when dot > 0 => ([Channel.ScaleX, Channel.ScaleY], 1),
            var other when dot > 0 && Enum.TryParse(other, ignoreCase: true, out Channel channel) => ((Channel[])[channel], 1f),
            _ => throw keys.Error($"'{target}' is not a track"),
        };
        string path = PathOf(target[..dot], keys);
        List<(float Time, float Value, Ease Ease)> parsed = [.. Keys(keys).Select(key => ReadKey(key, keys.Place))];
        // Equal times are allowed; only a step back in time is refused.
        if (parsed.Zip(parsed.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw keys.Error("the keys are not in order of time");
        return channels.Select(channel => new JsonObject
        {
            [nameof(Track.Path)] = path,
            [nameof(Track.Channel)] = channel.ToString(),
            [nameof(Track.Times)] = Json.Numbers(parsed.Select(key => key.Time)),
            [nameof(Track.Values)] = Json.Numbers(parsed.Select(key => key.Value * factor)),
            [nameof(Track.Eases)] = Json.List(parsed.Select(key => (JsonNode)EaseOn(channel, key.Ease).ToString())),
        });
    }

    // A node is shown or not, with nothing in between.
    static Ease EaseOn(Channel channel, Ease written) => channel == Channel.Show ? Ease.Step : written;

    /// <summary>The first node below whose path ends so; "self" is the node that plays the clip.</summary>
    string PathOf(string name, Yaml keys) => name == "self" ? ""
        : owner.Find(name) is not null ? name
        : owner.Subtree().Select(found => found.Path).FirstOrDefault(path => path.EndsWith("/" + name))
        ?? throw keys.Error($"there is no node '{name}' below '{owner.Name}'");
}

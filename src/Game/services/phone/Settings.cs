/*
 * Holds the deployment's settings in one object reached through Current, which has the defaults
 * until Load replaces it. Parse starts from a fresh object and writes each top-level JSON key over
 * the property of that name, so a key left out keeps its default. An unknown key or a value of the
 * wrong type raises a JsonException, which Load turns into a FatalException naming the file.
 */
using System.Reflection;
using System.Text.Json;

namespace com.fernwick.apps.Services;

/// <summary>Every identifier, host and switch of a deployment, from the optional settings.json in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Instance keeps the static Current out of reach of the file's keys.
    /// </summary>
    const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static Settings Current { get; private set; } = new();

    public string ApplicationId { get; init; } = "com.fernwick.apps.kivo";
    public int StoreId { get; init; }
    public string StoreHost { get; init; } = "";

    /// <summary>The web page that the game's own store links open.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Where the list of the maker's other applications is asked for; empty for nowhere.</summary>
    public string PromotionHost { get; init; } = "";

    public string AlertPluginPackage { get; init; } = "com.fernwick.plugins.alert";

    /// <summary>Shows local cards wherever an advertisement would come.</summary>
    public bool PlaceholderAds { get; init; }

    /// <summary>Writes the analytics events to a file in the data folder.</summary>
    public bool AnalyticsLog { get; init; }

    public string InterstitialAdUnit { get; init; } = "interstitial";
    public string RewardedAdUnit { get; init; } = "rewarded";
    public string BannerAdUnit { get; init; } = "banner";
    public string OpenAdUnit { get; init; } = "app-open";
    public string SplashAdUnit { get; init; } = "splash";

    public string CsjAppId { get; init; } = "";
    public string CsjSplashId { get; init; } = "";
    public string CsjFullScreenVideoId { get; init; } = "";
    public string CsjRewardedVideoId { get; init; } = "";

    /// <exception cref="FatalException">The file is there but malformed.</exception>
    public static void Load()
    {
        string path = Path.Combine(Application.PersistentDataPath, FileName);
        try
        {
            // Current is assigned only after parsing succeeds, so a bad file leaves the earlier
            // settings in place.
            Current = File.Exists(path) ? Parse(File.ReadAllText(path)) : new Settings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"cannot read {path}: {e.Message}", e);
        }
    }

    /// <exception cref="JsonException">The message names the key or the line at fault.</exception>
    public static Settings Parse(string json)
    {
        using JsonDocument document = ReadObject(json);
        var settings = new Settings();
        // A key given twice is applied twice, and the later value stands.
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            PropertyInfo setting = typeof(Settings).GetProperty(entry.Name, AnyCase)
                ?? throw new JsonException($"there is no setting \"{entry.Name}\"");
            // The type of the current value decides what the JSON may hold, so a text setting
            // needs a default that is not null. For StoreId, 12 is stored, while 1.5 and "12" both
            // end in the whole number message. Reflection can write the init-only properties here.
            setting.SetValue(settings, (setting.GetValue(settings), entry.Value.ValueKind) switch
            {
                (string, JsonValueKind.String) => entry.Value.GetString(),
                (bool, JsonValueKind.True or JsonValueKind.False) => entry.Value.GetBoolean(),
                (int, JsonValueKind.Number) when entry.Value.TryGetInt32(out int number) => number,
                (string, _) => throw new JsonException($"\"{entry.Name}\" must be a text in quotes"),
                (bool, _) => throw new JsonException($"\"{entry.Name}\" must be true or false"),
                _ => throw new JsonException($"\"{entry.Name}\" must be a whole number"),
            });
        }
        return settings;
    }

    static JsonDocument ReadObject(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException e)
        {
            string? line = json.Split('\n').ElementAtOrDefault((int)e.LineNumber.GetValueOrDefault());
            throw new JsonException($"line {e.LineNumber + 1} is not JSON: {line?.Trim()}", e);
        }
        // A bare list or number is valid JSON too, but enumerating its properties would throw an
        // InvalidOperationException, which Load does not catch.
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? document
            : throw new JsonException("it must hold one { … }");
    }
}

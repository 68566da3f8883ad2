using System.Text.Json;

namespace com.fernwick.apps.Promotion;

/// <summary>Asks the host of the settings for the maker's other applications. Any failure means no answer.</summary>
static class PromotionHost
{
    public const string PAD_MATCH = "pad";
    public const string Platform = "android";

    const float ListTimeLimit = 5;
    const float NarrowestPhone = 1.5f;

    static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    public static bool IsTablet =>
        Phone.DeviceModel.Trim().StartsWith(PAD_MATCH, StringComparison.OrdinalIgnoreCase)
        || Screen.Size.X / Screen.Size.Y < NarrowestPhone;

    /// <summary>A routine that hands over the list and its text if a good one comes. With no host it asks nobody.</summary>
    public static IEnumerator FetchList<TList>(string platform, string cache, Action<TList, string> arrived) where TList : class
    {
        string host = Settings.Current.PromotionHost.TrimEnd('/');
        if (host == "")
            yield break;
        string root = host.Contains("://") ? host : $"https://{host}";
        var request = WebRequest.Get(
            $"{root}/appinfo/getAppList/?app_id={GameConfig.BUNDLE_ID}&platform={platform}&_cache={cache}", ListTimeLimit);
        yield return request;
        if (request.Text is { } json && Parse<TList>(json) is { } list)
            arrived(list, json);
    }

    /// <summary>A routine that hands over a picture if a good one comes. Its texture is the receiver's to dispose of.</summary>
    public static IEnumerator FetchPicture(string url, Action<Sprite> arrived)
    {
        var request = WebRequest.Get(url);
        yield return request;
        if (request.ReadTexture() is { } texture)
            arrived(Sprite.Create(texture, pivot: Vector2.Zero));
    }

    static TList? Parse<TList>(string json) where TList : class
    {
        try
        {
            return JsonSerializer.Deserialize<TList>(json.TrimStart('\uFEFF'), NoNulls);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

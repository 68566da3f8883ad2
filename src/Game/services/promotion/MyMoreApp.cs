namespace com.fernwick.apps.Promotion;

/// <summary>Fills ready-made buttons with the maker's other applications: one group on phones, another on tablets.</summary>
public sealed class MyMoreApp : Component
{
    readonly List<Sprite> pictures = [];
    recommendApp[] Apps = [];

    public static string CACHE { get; private set; } = "";
    public static string PLATFORM => PromotionHost.Platform;

    public Node phone { get; set; } = null!;
    public Node pad { get; set; } = null!;

    /// <summary>A template may set this to have the tablets' group everywhere.</summary>
    public bool IsPad { get; set; }

    public SeverData? data { get; private set; }

    /// <summary>The text of the host's answer.</summary>
    public string Json { get; private set; } = "";

    protected override void Start()
    {
        if (PromotionHost.IsTablet)
        {
            Log.Info("the device is a tablet");
            IsPad = true;
        }
        // Blank buttons take touches too, so the unused group must not lie over the other.
        (pad.Active, phone.Active) = (IsPad, !IsPad);
        Apps = [.. (IsPad ? pad : phone).Children.Select(button => button.Require<recommendApp>())];

        DateTime now = Time.UtcNow;
        CACHE = $"{now.Hour}{now.Minute}{now.Second}";
        Log.Error($"{CACHE} {PLATFORM}");
        StartCoroutine(PromotionHost.FetchList<SeverData>(PLATFORM, CACHE, ShowApps));
    }

    protected override void OnDestroy() => pictures.ForEach(picture => picture.Texture.Dispose());

    void ShowApps(SeverData answer, string json)
    {
        (data, Json) = (answer, json);
        Download(answer.baseUrl + answer.more, badge => Array.ForEach(Apps, button => button.moreApp = badge));
        foreach ((recommendApp button, app entry) in Apps.Zip(answer.apps))
        {
            button.Link = entry.link;
            Download(answer.baseUrl + entry.icon, icon => button.sprite = icon);
        }
    }

    void Download(string url, Action<Sprite> arrived) => StartCoroutine(PromotionHost.FetchPicture(url, picture =>
    {
        pictures.Add(picture);
        arrived(picture);
    }));
}

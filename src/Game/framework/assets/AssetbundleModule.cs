namespace com.fernwick.apps.Assetbundle;

public delegate void LoadABHeadFileCallback();

/// <summary>Loads every bundle at the start without blocking a frame, and from then on hands out their assets at once.</summary>
public sealed class AssetbundleModule : IModule
{
    const int StartWithRatePrompt = 2;

    readonly Dictionary<string, AssetBundle?> bundles = [];

    public static string CurrentPlatformName => nameof(EBuildingTarget.Desktop);

    public static string CurrentPlatformABPath => Path.Combine(Application.StreamingAssetsPath, CurrentPlatformName);

    /// <summary>A bundle that failed to load is there as null.</summary>
    public IReadOnlyDictionary<string, AssetBundle?> AssetBundleDict => bundles;

    public AssetBundleManifest? GameManifest { get; private set; }
    public bool ifAssetBundleLoaded { get; private set; }
    public bool ifStarted { get; private set; }

    /// <summary>Every bundle of a manifest once, each after all that it depends on.</summary>
    public static List<string> LoadingOrder(AssetBundleManifest manifest)
    {
        List<string> order = [];
        HashSet<string> visited = [];
        Array.ForEach(manifest.GetAllAssetBundles(), Walk);
        return order;

        void Walk(string name)
        {
            if (!visited.Add(name))
                return;
            Array.ForEach(manifest.GetAllDependencies(name), Walk);
            order.Add(name);
        }
    }

    public void Start() => Init(OnLoaded);

    public void Init(LoadABHeadFileCallback callback)
    {
        ifAssetBundleLoaded = false;
        LoadAssetBundleData(callback).StartCoroutine();
    }

    /// <summary>Null if there is no such bundle or asset.</summary>
    public T? LoadAssetFromBundle<T>(string bundlePath, string assetName) where T : class => bundlePath == Resources.Name
        ? Resources.Load<T>(assetName)
        : bundles.GetValueOrDefault(bundlePath)?.LoadAsset<T>($"{GameConfig.ASSETBUNDLE_COMMON_ROOT}{bundlePath}/{assetName}");

    /// <summary>Every asset of a type in the bundle, whatever the asset name; null if there is no such bundle.</summary>
    public T[]? LoadSubAssetsFromBundle<T>(string bundlePath, string assetName = "") where T : class =>
        bundles.GetValueOrDefault(bundlePath)?.LoadAllAssets<T>();

    /// <summary>An asset that the content must provide.</summary>
    public T Require<T>(string bundlePath, string assetName) where T : class => LoadAssetFromBundle<T>(bundlePath, assetName)
        ?? throw new MissingContentException($"there is no {typeof(T).Name} '{bundlePath}|{assetName}'");

    /// <summary>An asset that the content must provide, named as in the tables: "bundle|name".</summary>
    public T Require<T>(string reference) where T : class
    {
        (string bundlePath, string assetName) = AssetReference.Parse(reference);
        return Require<T>(bundlePath, assetName);
    }

    static string PathOf(string bundle) => Path.Combine(CurrentPlatformABPath, bundle);

    static AssetBundleRequest Request(string bundle)
    {
        Log.Info(PathOf(bundle));
        return AssetBundle.LoadFromFileAsync(PathOf(bundle));
    }

    IEnumerator LoadAssetBundleData(LoadABHeadFileCallback callback)
    {
        // The title screen gets its first frames before any file is opened.
        yield return null;
        yield return null;
        yield return LoadAllAssetbundles();
        yield return null;
        callback();
    }

    IEnumerator LoadAllAssetbundles()
    {
        AssetBundleRequest head = Request(CurrentPlatformName);
        yield return head;
        GameManifest = head.AssetBundle?.LoadAsset<AssetBundleManifest>(nameof(AssetBundleManifest))
            ?? throw new FatalException($"cannot read {PathOf(CurrentPlatformName)}");
        head.AssetBundle.Unload();

        var requests = LoadingOrder(GameManifest).Except(bundles.Keys).Select(name => (name, Request(name))).ToList();
        foreach ((string name, AssetBundleRequest request) in requests)
        {
            if (!request.IsDone)
                yield return request;
            bundles[name] = request.AssetBundle;
            if (request.AssetBundle is null)
                Faults.Report($"cannot read {PathOf(name)}");
        }
    }

    void OnLoaded()
    {
        ifAssetBundleLoaded = ifStarted = true;
        PlayerManager player = PlayerManager.Instance;
        player.LoadPlayerData();
        player.playerData.enterGameTimes++;
        player.Save2Local();
        if (player.playerData.enterGameTimes == StartWithRatePrompt)
            CoroutineUtils.ShowHighPraise();
    }
}

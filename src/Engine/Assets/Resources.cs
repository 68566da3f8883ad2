namespace Kivo.Engine;

/// <summary>The resource folder: what is there from the first step, before any bundle has been loaded.</summary>
public static class Resources
{
    public const string Name = "resources";

    static AssetBundle? bundle;

    public static string Folder => Path.Combine(Runtime.Platform.ContentPath, Name);

    internal static AssetBundle Bundle => bundle ??= Open(Path.Combine(Folder, Name));

    /// <summary>A template (<see cref="Node"/>), sprite, texture, sound or font; null if there is none of that name.</summary>
    public static T? Load<T>(string path) where T : class => Bundle.LoadAsset<T>(path);

    /// <summary>An asset that the content must provide.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new MissingContentException($"there is no {typeof(T).Name} '{Name}|{path}'");

    /// <summary>The bytes of a plain file in the folder; null if there is none.</summary>
    public static byte[]? LoadBytes(string path) =>
        File.Exists(Path.Combine(Folder, path)) ? File.ReadAllBytes(Path.Combine(Folder, path)) : null;

    static AssetBundle Open(string path) => AssetBundle.LoadFromFile(path) ?? throw new FatalException($"cannot read {path}");
}

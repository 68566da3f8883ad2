namespace Kivo.Engine;

/// <summary>The kinds of asset in a bundle, and the types they load as.</summary>
public enum AssetKind
{
    /// <summary>A <see cref="Node"/> to instantiate.</summary>
    Template,
    Sprite,
    Texture,
    AudioClip,
    Font,
    AssetBundleManifest,
}

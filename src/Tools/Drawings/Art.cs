namespace Kivo.Tools.Drawings;

/// <summary>Something to be rendered. Equal recipes have equal keys, and are rendered once, ever.</summary>
public abstract class Art
{
    readonly Lazy<Pixels> pixels;

    protected Art(BuildCache cache, string recipe)
    {
        Key = BuildCache.KeyOf(recipe);
        pixels = new Lazy<Pixels>(() => Pixels.Read(cache.GetOrMake(Key, () => Render().Store())));
    }

    public string Key { get; }

    public Pixels Pixels => pixels.Value;

    protected abstract Pixels Render();
}

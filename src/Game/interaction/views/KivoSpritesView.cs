namespace com.fernwick.apps.KivoInteract;

/// <summary>A view that is made of sprites.</summary>
public sealed class KivoSpritesView : AbsKivoView
{
    public KivoSpritesView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg) =>
        Sprites = TrsKivo.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);

    public SpriteRenderer[] Sprites { get; }

    protected override int NumberRenderers(int last) => DrawingOrder.Number(last, Sprites);
}

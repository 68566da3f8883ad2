namespace com.fernwick.apps.KivoInteract;

/// <summary>An outfit: a picture of the garment lying about, and the pictures that cover a body when it is worn.</summary>
public class KivoClothesView : AbsKivoView
{
    public KivoClothesView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg)
    {
        spClothes = TrsKivo.Require<SpriteRenderer>("clothes");
        ClothesCfg = DataManager.Instance.p_kivoClothes[assetCfg.clothesId];
    }

    public SpriteRenderer spClothes { get; }

    public kivoClothesItem ClothesCfg { get; }

    /// <summary>Every picture in the outfit's bundle.</summary>
    public Sprite[] ClothesSprites => field ??= Modules.Assets.LoadSubAssetsFromBundle<Sprite>(Bundle) ?? [];

    string Bundle => ClothesCfg.clothesResPath.Split('|')[0];

    /// <summary>One of the pictures that the row names; null for a part that the outfit leaves bare.</summary>
    public Sprite? FindSprite(string name) => name == "" ? null : Modules.Assets.LoadAssetFromBundle<Sprite>(Bundle, name);
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>The trunk: the only part that shows the pattern of a sewn outfit.</summary>
public interface IBodyMain : IKivoSorter
{
    Material MatBody { get; }

    void SetBodyClothesExtraMask(Texture? pattern);
}

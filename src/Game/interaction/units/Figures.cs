namespace com.fernwick.apps.KivoInteract;

/// <summary>The villagers and animals that a child carries about: they stand where there is room for them.</summary>
public static class Figures
{
    public static bool IsFigure(this IKivoUnit unit) =>
        unit.Layer<KivoPlacerRole>() is not null || unit.Layer<PethousePetAttr_CB>() is not null;
}

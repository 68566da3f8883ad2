namespace com.fernwick.apps.KivoInteract;

/// <summary>What is done to food of any kind.</summary>
public static class KivoFoods
{
    static readonly Vector3 SteamScale = new(0.7f);

    /// <summary>Lets a unit steam and sizzle, if it is a food that is eaten hot.</summary>
    public static void SteamIfHot(this IKivoUnit unit)
    {
        if (unit.Layer<IKivoFood>() is not { FoodCfg.ifNotBakeSmoke: 0 })
            return;
        KivoInteractManager.Instance.PlayFoodSmoke(unit, SteamScale);
        Sound.Play(SoundIds.Steam);
    }
}

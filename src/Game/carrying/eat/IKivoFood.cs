namespace com.fernwick.apps.KivoInteract;

/// <summary>An eatable that the table of foods knows: an ingredient or a dish.</summary>
public interface IKivoFood : IKivoEatable
{
    /// <summary>Null for a dish that has not been told what it is.</summary>
    kivoFoodItem? FoodCfg { get; }
}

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

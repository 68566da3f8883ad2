namespace com.fernwick.apps.KivoInteract;

/// <summary>An eatable that the table of foods knows: an ingredient or a dish.</summary>
public interface IKivoFood : IKivoEatable
{
    /// <summary>Null for a dish that has not been told what it is.</summary>
    kivoFoodItem? FoodCfg { get; }
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>The head of a character or a mannequin.</summary>
public interface IBodyHead : IKivoSorter
{
    /// <summary>The node on which a hat hangs.</summary>
    Node ClothesRoot { get; }

    /// <summary>Numbers the hat: takes the last order used and returns the new last one.</summary>
    Func<int, int>? HeadwearReorder { get; set; }

    /// <summary>The sorting orders that were left to the hat.</summary>
    KivoRenderOrder HeadwearOrder { get; }

    bool IsEating { get; }

    void StartEatHandle(KivoIndex food);

    void StartDrinkHandle(KivoIndex drink);

    void GrowGrassOnTheHead();
}

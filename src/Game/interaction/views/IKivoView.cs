namespace com.fernwick.apps.KivoInteract;

/// <summary>What is seen of a unit: a copy of its template.</summary>
public interface IKivoView : ILoadState, IKivoSorter, IDisposable
{
    EKivoViewType ViewType { get; }

    kivoAssetItem KivoAssetCfg { get; }

    /// <summary>The root of the copy.</summary>
    Node TrsKivo { get; }

    /// <summary>The root of the room in which the view was made, if any.</summary>
    Node? SceneRoot { get; }
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that lets its unit fall onto a surface.</summary>
public interface IKivoDropper : IKivoBehaviour
{
    /// <summary>The surface that the unit lies on, or is falling onto.</summary>
    KivoDropperCatcherBehaviourDecoratorBase? DropperCatcher { get; }

    EDropperType DropType { get; }

    /// <summary>Where the root of the unit comes to rest after its latest fall.</summary>
    Vector2 DropperPos { get; }

    void SetCatcher(KivoDropperCatcherBehaviourDecoratorBase? catcher);

    /// <summary>The height by which the unit is ordered among others on its surface.</summary>
    float DropperOrderCondition();
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>One behaviour, wrapped around a unit.</summary>
public interface IKivoBehaviourDecorator : IDisposable
{
    /// <summary>The unit inside: the next layer, or the base unit.</summary>
    IKivoUnit Decorator { get; }

    IBResultDecorator BehaviourResult { get; }

    /// <summary>The families of this layer and of those inside it.</summary>
    EKivoBehaviourType BehaviourType { get; }

    /// <summary>The first layer of a kind, from the given one inwards.</summary>
    T? GetTargetBehaviourDecorator<T>(IKivoBehaviourDecorator decorator) where T : class;
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>The result of nearly every behaviour: nothing more happens.</summary>
public sealed class DefaultNothingBResult(IKivoBehaviour decorator, int resultId)
    : KivoDefaultDResultDecoratorBase(decorator, resultId);

/*
 * Lets one value hold the families of several layers, as each family has its own bit, and leads
 * from a family to the class by which a layer of it is found.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The families of behaviours. A family's bit is 1 shifted by the kind in its behaviour ids.</summary>
[Flags]
public enum EKivoBehaviourType
{
    /// <summary>
    /// Kind 0 gives this bit, 1 &lt;&lt; 0. BehaviourType also starts from it at the innermost
    /// layer.
    /// </summary>
    Invalid = 1,
    [KivoDescription(typeof(KivoDropperDecorator))] Dropper = 2,
    [KivoDescription(typeof(KivoHolderDecorator))] Holder = 4,
    [KivoDescription(typeof(KivoDraggerDecorator))] Dragger = 8,
    [KivoDescription(typeof(KivoClickableDecoratorBase))] Clickable = 16,
    [KivoDescription(typeof(KivoPlacerDecoratorBase))] Placer = 32,
    [KivoDescription(typeof(KivoGenerateBehaviourDecoratorBase))] Generate = 64,
    [KivoDescription(typeof(KivoCustomDecoratorBase))] Custom = 128,
    [KivoDescription(typeof(KivoDropperCatcherBehaviourDecoratorBase))] DropperCatcher = 256,
    [KivoDescription(typeof(KivoRollbackDecoratorBase))] Rollback = 512,
    [KivoDescription(typeof(KivoEatableDecoratorBase))] Eatable = 1024,
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the behaviours that give a unit its look when it is made.</summary>
public abstract class KivoGenerateBehaviourDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IGenerateBehaviour
{
    public kivoGenerateBehaviourItem GenerateBehaviourCfg { get; } = Tables.p_kivoGenerateBehaviour[behaviourId];

    public EGenerateType GenerateType => (EGenerateType)KivoTypes.MemberOf(BehaviourId);

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Generate;
}

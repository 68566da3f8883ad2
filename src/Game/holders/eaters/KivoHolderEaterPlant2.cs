namespace com.fernwick.apps.KivoInteract;

/// <summary>The second hungry plant, whose clips have other names.</summary>
public sealed class KivoHolderEaterPlant2(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderEaterPlant1(unit, behaviourId, behaviourResId)
{
    protected override string EAT_ANIM_NAME => "chi1";

    protected override string CLICK_ANIM_NAME => "dj1";

    protected override string IDLE_ANIM_NAME => "hd1";
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>A lamp with one clip for when it is lit and another for when it is not.</summary>
public sealed class DBAnimChangeLightIntensity_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeLightIntensity_CB(unit, behaviourId, behaviourResId)
{
    const string LIGHT_ON_NAME = "dj";
    const string LIGHT_OFF_NAME = "hd";

    readonly Armature dbLight = unit.Root.RequireInChildren<Armature>();

    protected override void ShowLight(bool lit) => dbLight.Play(lit ? LIGHT_ON_NAME : LIGHT_OFF_NAME);
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>Turns or scales its unit whenever the room comes on show, by entries such as "r|0;0;30" and "s|2;2;1".</summary>
public sealed class InitWithTransformData_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string ROTATION_KEY = "r";
    const string SCALE_KEY = "s";

    protected override void AddEvent() => OnSceneLoaded(OnSceneLoadedHandle);

    void OnSceneLoadedHandle()
    {
        foreach (string entry in CustomBehaviourCfg.relatedStrVals)
        {
            switch (entry.Split('|'))
            {
                case [ROTATION_KEY, var angles]:
                    Root.LocalRotation = angles.String2Vec3().Z;
                    break;
                case [SCALE_KEY, var scale]:
                    Root.LocalScale = scale.String2Vec3();
                    break;
            }
        }
    }
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>A toy that springs to life while it is carried.</summary>
public sealed class KivoDraggerSpringToy(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerNormal(unit, behaviourId, behaviourResId)
{
    /// <summary>The clip of each toy, by behaviour id.</summary>
    static readonly Dictionary<int, string> ToyDict = new() { [33201] = "hd", [33202] = "dj" };

    readonly Armature dbAnim = unit.Root.RequireInChildren<Armature>();

    readonly string clip = ToyDict.GetValueOrDefault(behaviourId)
        ?? throw new MissingContentException($"{behaviourId} is not one of the spring toys");

    protected override void Init() => dbAnim.Stop();

    protected override void OnPickedUp() => dbAnim.Play(clip);

    protected override void OnPutDown() => dbAnim.Stop();
}

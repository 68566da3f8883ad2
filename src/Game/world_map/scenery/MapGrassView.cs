/*
 * Plays the touch clip once when MapGrass reports the player, and OnComplete then hands over to
 * the other clip.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>The sway and rustle of a tuft of grass.</summary>
public sealed class MapGrassView : MapUnitView
{
    const string GRASS_NODE_NAME = "anim";
    const string TRIGGER_ANIM_NAME = "dj";
    const string HD_ANIM_NAME = "hd";
    const float RustleVolume = 0.2f;

    static readonly int[] PassThroughGrassAudios = [SoundIds.Grass1, SoundIds.Grass2];

    readonly Armature AnimGrass;

    public MapGrassView(Node root) : base(root)
    {
        AnimGrass = root.Require<Armature>(GRASS_NODE_NAME);
        AnimGrass.Complete += OnComplete;
    }

    public override int Reorder(int baseOrder) => AnimGrass.SortingOrder = baseOrder;

    public void EnterTriggerState()
    {
        AnimGrass.Play(TRIGGER_ANIM_NAME, 1);
        // PlayAny may return null, in which case no volume is set.
        Sound.PlayAny(PassThroughGrassAudios)?.Volume = RustleVolume;
    }

    void OnComplete(string clip)
    {
        // Without this test, the end of the second clip would start it again from here.
        if (clip == TRIGGER_ANIM_NAME)
            AnimGrass.Play(HD_ANIM_NAME);
    }
}

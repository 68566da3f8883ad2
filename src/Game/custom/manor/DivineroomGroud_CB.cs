/*
 * Cycles one renderer through a list of pictures. Init loads them, shows the one chosen by the
 * behaviour's configuration and finds the middle's collider; after that ShowNext moves on by one.
 * A derived class can replace the pictures, their bundle, the node lookup and the answer to a tap.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The magic circle on the floor. A tap on its middle shows the next picture; its rim only chimes.</summary>
public class DivineroomGroud_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spTarget = unit.Root.Require<SpriteRenderer>("target");
    Collider? groundCollider;
    Sprite[] pictures = [];
    int curInd;

    protected virtual string IMG_AB_NAME => "images/kivoscene/divineroom";

    /// <summary>The pictures, in the order of showing.</summary>
    protected virtual string[] RandomImgs => ["5z_mofaquan_2.png", "5z_mofaquan_3.png", "5z_mofaquan_4.png"];

    protected virtual void InitNodes() => groundCollider = Root.Require<Collider>("trigger");

    protected virtual void OnClickGroundHandle(KivoGesture gesture)
    {
        if (gesture.FirstCollider == groundCollider)
            ShowNext();
        else
            PlaySound(SoundIds.MagicCircle);
    }

    protected void ShowNext()
    {
        LoadSprite();
        PlayListedSound();
    }

    protected override void AddEvent() => OnClick(OnClickGroundHandle);

    protected override void Init()
    {
        pictures = [.. RandomImgs.Select(name => Modules.Assets.Require<Sprite>(IMG_AB_NAME, name))];
        // One less than the configured index, because LoadSprite steps on before it shows. With
        // three pictures, 0 gives -1 and then 0, the first; 3 wraps round to the first as well.
        curInd = CustomBehaviourCfg.relatedIntVal - 1;
        LoadSprite();
        InitNodes();
    }

    void LoadSprite()
    {
        curInd = (curInd + 1) % pictures.Length;
        spTarget.Sprite = pictures[curInd];
    }
}

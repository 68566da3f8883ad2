/*
 * Fades a random picture in, holds it and fades it out, about 4.4 seconds in all. Init loads the
 * pictures named by ImgPaths, and a tap runs AlphaCoroutine. A derived class can change the
 * pictures through ImgPaths and the sound through ExtraHandle.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A mirror in which a tap makes someone appear for a few seconds.</summary>
public class DivineroomMirror_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IMG_AB_NAME = "images/kivoscene/divineroom";
    const float ALPHA_DURATION = 0.7f;
    const float ROLE_IMG_STAY_TIME = 3;

    static readonly Color ShowColor = Color.White;
    /// <summary>
    /// White in both colours, so the tween changes only the opacity and never tints the picture.
    /// </summary>
    static readonly Color HideColor = Color.White.WithAlpha(0);

    readonly SpriteRenderer spRole = unit.Root.Require<SpriteRenderer>("role");
    Sprite[] pictures = [];

    protected virtual string[] ImgPaths => ["Xiaotu_11.png", "Xiaotu_12.png", "Xiaotu_13.png", "Xiaotu_14.png"];

    /// <summary>Called when a picture starts to appear.</summary>
    protected virtual void ExtraHandle() => PlayRowSound();

    protected override void AddEvent() => OnClickPerform(AlphaCoroutine);

    protected override void Init()
    {
        pictures = [.. ImgPaths.Select(name => Modules.Assets.Require<Sprite>(IMG_AB_NAME, name))];
        spRole.Sprite = null;
    }

    /// <summary>
    /// Each pick ignores the one before, so the same picture can come up twice running.
    /// </summary>
    IEnumerator AlphaCoroutine()
    {
        (spRole.Color, spRole.Sprite) = (HideColor, Rng.Pick(pictures));
        ExtraHandle();
        yield return spRole.TweenColor(ShowColor, ALPHA_DURATION);
        yield return new WaitForSeconds(ROLE_IMG_STAY_TIME);
        yield return spRole.TweenColor(HideColor, ALPHA_DURATION);
        spRole.Sprite = null;
    }
}

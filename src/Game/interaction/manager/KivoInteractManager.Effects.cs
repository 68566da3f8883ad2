/*
 * Plays copies of effect templates that lie under KivoRoot. PlayEffect copies, places and shows
 * each effect at once, and only the clearing away is left to the shared subscriptions. Puffs go
 * after a fixed delay, while food smoke runs a coroutine that follows its unit. KivoRoot and
 * ShownScene throw until a room has been opened, so nothing can play before that.
 */
namespace com.fernwick.apps.KivoInteract;

// Short effects that play above everything in the room and then clear themselves away.
public sealed partial class KivoInteractManager
{
    const float PuffLifetime = 1;
    const float ClothesEffectLifetime = 2;
    const float FoodSmokeStayDuration = 3;
    const float FoodSmokeStopDuration = 3;

    static readonly Vector3 FoodSmokeOffset = new(0, 0.5f, 0);

    public void PlaySmokeEffAtPos(Vector3 position, Vector3? scale = null) =>
        subscriptions.After(PuffLifetime, PlayEffect("smoke_eff", position, scale).Destroy);

    public void PlayStarEffAtPos(Vector3 position, Vector3? scale = null) =>
        subscriptions.After(PuffLifetime, PlayEffect("star_eff", position, scale).Destroy);

    public void PlayClothesEffAtPos(Vector3 position, Vector3? scale = null) =>
        subscriptions.After(ClothesEffectLifetime, PlayEffect("clothes_eff", position, scale).Destroy);

    /// <summary>Lets a unit steam for a while, wherever it is taken.</summary>
    public void PlayFoodSmoke(IKivoUnit unit, Vector3? scale = null) =>
        subscriptions.Run(Steam(PlayEffect("food_smoke", unit.Root.Position + FoodSmokeOffset, scale), unit));

    /// <summary>
    /// Follows the unit for up to three seconds, ending early once it is disposed or the child
    /// leaves its room. Stopping first and destroying three seconds later lets the steam already
    /// out fade, about six seconds in all.
    /// </summary>
    IEnumerator Steam(Node effect, IKivoUnit unit)
    {
        float end = Time.Realtime + FoodSmokeStayDuration;
        while (Time.Realtime < end && !unit.ifDisposed && IsVisiting(unit.UnitInScene))
        {
            effect.Position = unit.Root.Position + FoodSmokeOffset;
            yield return null;
        }
        effect.Require<ParticleSystem>().Stop();
        yield return new WaitForSeconds(FoodSmokeStopDuration);
        effect.Destroy();
    }

    Node PlayEffect(string template, Vector3 position, Vector3? scale)
    {
        Node effect = KivoRoot.Child(template).Instantiate(KivoRoot);
        (effect.Position, effect.LocalScale, effect.Active) = (position, scale ?? Vector3.One, true);
        DrawingOrder.Walk(ShownScene.RenderOrder.OrderMax, effect);
        return effect;
    }
}

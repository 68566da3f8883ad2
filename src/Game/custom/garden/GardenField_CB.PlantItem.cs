/*
 * Runs one plot through an endless round: empty, sprout, seedling, ripe crop, and empty again once
 * the crop is dragged off. A single coroutine owns the order of the stages. It stops in WaitAs
 * until an event handler clears the waiting flag, then plays the next growth in Grow. Events reach
 * every plot, so each handler first compares the collider with its own.
 */
namespace com.fernwick.apps.KivoInteract;

public sealed partial class GardenField_CB
{
    /// <summary>One plot of the bed. Its routine and its listeners end with the bed's.</summary>
    public sealed class PlantItem : IKivoSorter
    {
        const string GrowClip = "dj";
        const string SproutClip = "gd";
        const string SeedlingClip = "hd";
        const string WobbleClip = "wobble";

        readonly GardenField_CB garden;
        readonly Node plot, goAnim;
        readonly SpriteRenderer spCover;
        Armature? anim;
        /// <summary>
        /// Set only while a fully grown crop stands on the plot, which is what allows the wobble
        /// and the harvest.
        /// </summary>
        GardenCrop? ripeCrop;
        bool waiting;

        internal PlantItem(Node plot, GardenField_CB garden)
        {
            (this.plot, this.garden) = (plot, garden);
            (goAnim, spCover) = (plot.Child("anim"), plot.Require<SpriteRenderer>("cover"));
            (colCorp, colField) = (plot.Require<Collider>(), plot.Require<Collider>("cover"));
            // The handlers and the routine use the nodes and colliders, so those are assigned
            // first.
            AddEvent(garden.Subscriptions);
            garden.Subscriptions.Run(CorpGrowingCoroutine());
        }

        public ECorpState CorpState { get; private set; }

        /// <summary>Where a ripe crop is taken hold of.</summary>
        public Collider colCorp { get; }

        /// <summary>Where seed and water have to fall.</summary>
        public Collider colField { get; }

        public KivoRenderOrder RenderOrder { get; set; }

        public void ReOrder(int baseOrder, bool ifSaveOrder)
        {
            // The plant is numbered before the cover, and the cover carries on from the result. An
            // empty plot starts the cover at baseOrder + 1.
            int last = anim is null ? baseOrder + 1 : DrawingOrder.Number(baseOrder + 1, anim);
            this.SaveOrder(baseOrder, DrawingOrder.Number(last, spCover), ifSaveOrder);
        }

        public float OrderCondition() => plot.Position.Y;

        void AddEvent(Subscriptions subscriptions)
        {
            subscriptions.On<Collider>(WBEGameEvent.TRY_TO_SOWING_FIELD, SowingFieldHandle);
            subscriptions.On<Collider>(WBEGameEvent.TRY_TO_WATERING_FIELD, WateringFieldHandle);
            subscriptions.On<Collider>(WBEGameEvent.CLICK_FIELD_COLLIDER, ClickFieldHandle);
            subscriptions.On<KivoGesture>(WBEGameEvent.TRY_DRAG_START_FOISON_CORP, OnBeginDragHandle);
        }

        IEnumerator CorpGrowingCoroutine()
        {
            while (true)
            {
                yield return WaitAs(ECorpState.Nothing);
                garden.PlaySound(SoundIds.Sprout);
                yield return Grow(GardenCrop.Sprout, then: SproutClip);

                yield return WaitAs(ECorpState.Sowing);
                // Chosen once per round and kept in a local, so the seedling and the ripe plant
                // belong to the same crop.
                GardenCrop crop = Rng.Pick(GardenCrop.All);
                yield return Grow(crop.Seedling, then: SeedlingClip);

                yield return WaitAs(ECorpState.Thirsty);
                garden.PlaySound(SoundIds.CropRipens);
                yield return Grow(crop.Ripe);

                // Set after the growth has finished, so a half-grown plant cannot be pulled out
                // while Grow is still watching it.
                ripeCrop = crop;
                yield return WaitAs(ECorpState.foison);
            }
        }

        /// <summary>
        /// Publishes the state, opens the one collider that fits it and waits for a handler.
        /// CorpState keeps its value during the growth that follows, but seed or water falling then
        /// is lost, because the flag is set to true again at the next wait.
        /// </summary>
        IEnumerator WaitAs(ECorpState state)
        {
            (CorpState, waiting) = (state, true);
            (colCorp.Enabled, colField.Enabled) = (state == ECorpState.foison, state != ECorpState.foison);
            while (waiting)
                yield return null;
        }

        IEnumerator Grow(GardenCrop.Stage stage, string? then = null)
        {
            // The earlier stage goes first, so the plot never holds two plants.
            Uproot();
            Armature plant = anim = stage.PlantUnder(goAnim);
            garden.ReorderScene();
            plant.Play(GrowClip, 1);
            while (plant.IsPlaying)
                yield return null;
            if (then is not null)
                plant.Play(then, 0);
        }

        void SowingFieldHandle(Collider hit) => Tend(hit, wanted: CorpState is ECorpState.Nothing);

        /// <summary>
        /// Water counts twice in a round: it turns the sprout into a seedling and later the thirsty
        /// seedling into a ripe crop.
        /// </summary>
        void WateringFieldHandle(Collider hit) => Tend(hit, wanted: CorpState is ECorpState.Sowing or ECorpState.Thirsty);

        void Tend(Collider hit, bool wanted)
        {
            if (wanted && hit == colField)
                waiting = false;
        }

        void ClickFieldHandle(Collider touched)
        {
            if (touched != colCorp || ripeCrop is null)
                return;
            anim?.Play(WobbleClip, 1);
            garden.PlaySound(SoundIds.Grass1);
        }

        // The crop follows the finger by itself, so the plot is free at once, however the drag comes to an end.
        void OnBeginDragHandle(KivoGesture gesture)
        {
            // Clearing ripeCrop makes a second drag of the same crop do nothing, and clearing
            // waiting lets the routine return to the empty state. The plant on the plot is
            // destroyed, and a new unit with the crop's id appears under the finger in its place.
            if (gesture.FirstCollider != colCorp || ripeCrop is not { } crop)
                return;
            (ripeCrop, waiting) = (null, false);
            Uproot();
            garden.SpawnUnderFinger(crop.UnitId, gesture);
        }

        void Uproot()
        {
            anim?.Node.DestroyImmediate();
            // Forgotten as well as destroyed, so that ReOrder and the wobble do not reach for a
            // plant that is gone.
            anim = null;
        }
    }
}

/*
 * Finds the rig's nodes, builds the body that fits the figure through InitRole, and passes
 * dressing, holding and ordering on to it. A living character gets a RoleBody and also listens for
 * the hang-up events; the mannequin views override InitRole and skip them. Those events reach
 * every listening view, so each handler first checks that it is the one meant. SetClothes expects
 * a unit whose view is a KivoClothesView.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The view of a character: a jointed figure that can be dressed.</summary>
public class KivoRoleView : AbsKivoView
{
    // The nodes of the rig that all characters share.
    public const string NODE_BODYROOT_NAME = "bodyRoot";
    public const string NODE_HEAD_NAME = "head";
    public const string NODE_DBHEAD_NAME = "db_head";
    /// <summary>
    /// Used at two levels: under the head it is the node for a hat, under a part's unit it is the
    /// renderer for an outfit.
    /// </summary>
    public const string NODE_CLOTHES_NAME = "clothes";
    public const string NODE_MOUSE_NAME = "mouse";
    public const string NODE_GRASS_NAME = "grass";
    public const string NODE_MAINBODY_NAME = "body";
    /// <summary>
    /// Looked up below NODE_MAINBODY_NAME, which has the same text, so the trunk lies at
    /// bodyRoot/body/body.
    /// </summary>
    public const string BODY_PART_BODY = "body";
    public const string BODY_PART_LEFT_ARM = "l_arm";
    public const string BODY_PART_RIGHT_ARM = "r_arm";
    public const string BODY_PART_LEFT_LEG = "l_leg";
    public const string BODY_PART_RIGHT_LEG = "r_leg";
    public const string NODE_SPUNIT_NAME = "unit";
    public const string LARM_NODE_NAME = "larm_collider";
    public const string RARM_NODE_NAME = "rarm_collider";
    public const string NODE_COLLIDER_NAME = "collider";
    public const string NODE_STORED_NAME = "storedRoot";

    public KivoRoleView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg)
    {
        // InitRole is virtual and runs before MainBody is set, so an override can use the nodes of
        // this view but not MainBody.
        MainBody = InitRole();
        if (MainBody is RoleBody body)
            ListenForHanging(body);
    }

    public IBody MainBody { get; }

    /// <summary>
    /// The head and the body both lie below this node, so the tilt of a hanging character carries
    /// them together.
    /// </summary>
    public Node TrsRoot => TrsKivo.Child(NODE_BODYROOT_NAME);

    public Node TrsHeadRoot => TrsRoot.Child(NODE_HEAD_NAME);

    public Node TrsBodyRoot => TrsRoot.Child(NODE_MAINBODY_NAME);

    /// <summary>The collider of the whole body.</summary>
    public Collider CheckCollider => TrsKivo.Require<Collider>(NODE_COLLIDER_NAME);

    public bool ifOpenMoveInertiaEffect
    {
        get => MainBody.ifOpenMoveInertiaEffect;
        set => MainBody.ifOpenMoveInertiaEffect = value;
    }

    /// <summary>Dresses the body and puts the outfit's own unit out of sight.</summary>
    public void SetClothes(IKivoUnit clothes)
    {
        // The cast throws for a view of another kind, before the unit has been moved.
        MainBody.ShowClothes((KivoClothesView)clothes.UnitView);
        clothes.Root.SetParent(MainBody.StoredRoot);
        clothes.Root.LocalPosition = Vector3.Zero;
        // Needed for plain outfits too: it passes null for them, which clears a pattern left by a
        // sewn one.
        CustomClothesHandle(clothes);
    }

    /// <summary>
    /// Empties the pictures only. The outfit's unit stays where it is, so the caller has to move
    /// it.
    /// </summary>
    public void TakeOffClothes() => MainBody.ShowClothes(null);

    /// <summary>Shows the pattern of a sewn outfit, or clears it for any other.</summary>
    public void CustomClothesHandle(IKivoUnit clothes) =>
        MainBody.SetBodyClothesExtraMask((clothes.UnitView as KivoCustomClothesView)?.InnerTexture);

    public void SetPlacerAtLeftHand(IKivoUnit item) => SetPlacerAtHand(item, ifLeft: true);

    public void SetPlacerAtRightHand(IKivoUnit item) => SetPlacerAtHand(item, ifLeft: false);

    public void SetPlacerAtHand(IKivoUnit item, bool ifLeft) => MainBody.SetPlacerAtHand(item, ifLeft);

    /// <summary>
    /// With a baseOrder of 10 the body is chained from 11, and the last order it returns goes to
    /// SaveOrder with the 10.
    /// </summary>
    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Chain(baseOrder + 1, MainBody), ifSaveOrder);

    public override void Dispose()
    {
        // The body has subscriptions of its own, apart from those of the view, and they end only
        // when it is disposed as well.
        base.Dispose();
        MainBody.Dispose();
    }

    /// <summary>Builds the body. It is called from the constructor, once the template has been copied.</summary>
    protected virtual IBody InitRole() => new RoleBody(this);

    void ListenForHanging(RoleBody body)
    {
        // Only x is given, so the raised hand keeps the height that the pose gives it.
        Subscriptions.On<KivoRoleView, bool, float>(EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP, (view, left, x) =>
        {
            if (view == this)
                body.HangUp(left, x, y: null);
        });
        Subscriptions.On<KivoRoleView, bool, Vector2>(EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP_AT_POS, (view, left, point) =>
        {
            if (view == this)
                body.HangUp(left, point.X, point.Y);
        });
        Subscriptions.On<KivoRoleView>(EGameEvent.CHANGE_ROLEVIEW_TO_EXIT_HANGUP_STATE, view =>
        {
            if (view == this)
                body.Relax(sway: true);
        });
    }
}

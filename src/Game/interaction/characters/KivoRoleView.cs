namespace com.fernwick.apps.KivoInteract;

/// <summary>The view of a character: a jointed figure that can be dressed.</summary>
public class KivoRoleView : AbsKivoView
{
    public KivoRoleView(Node? sceneRoot, kivoAssetItem assetCfg) : this(sceneRoot, assetCfg, root => new RoleBody(root))
    {
        var body = (RoleBody)MainBody;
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

    protected KivoRoleView(Node? sceneRoot, kivoAssetItem assetCfg, Func<Node, IBody> buildBody) : base(sceneRoot, assetCfg) =>
        MainBody = buildBody(TrsKivo);

    public IBody MainBody { get; }

    /// <summary>Dresses the body and puts the outfit's own unit out of sight.</summary>
    public void SetClothes(IKivoUnit clothes)
    {
        MainBody.ShowClothes((KivoClothesView)clothes.UnitView);
        clothes.Root.SetParent(MainBody.StoredRoot);
        clothes.Root.LocalPosition = Vector3.Zero;
    }

    public void TakeOffClothes() => MainBody.ShowClothes(null);

    public override void Dispose()
    {
        base.Dispose();
        MainBody.Dispose();
    }

    protected override int NumberRenderers(int last) => MainBody.NumberRenderers(last);
}

namespace com.fernwick.apps.KivoInteract;

/// <summary>A trunk on a stand. If it is drawn with a place for a hat, it has a head as well.</summary>
public sealed class NoHeadEmptyBodyFakeRoleBody(KivoRoleView view) : FakeRoleBody(
    view,
    head: view.TrsHeadRoot.Find(KivoRoleView.NODE_CLOTHES_NAME)?.Parent,
    trunk: view.TrsBodyRoot.Child(KivoRoleView.BODY_PART_BODY));

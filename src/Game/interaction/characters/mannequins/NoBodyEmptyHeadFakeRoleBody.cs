namespace com.fernwick.apps.KivoInteract;

/// <summary>A head on a stand.</summary>
public sealed class NoBodyEmptyHeadFakeRoleBody(KivoRoleView view) : FakeRoleBody(view, view.TrsHeadRoot, trunk: null);

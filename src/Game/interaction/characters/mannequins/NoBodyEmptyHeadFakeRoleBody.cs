namespace com.fernwick.apps.KivoInteract;

/// <summary>A head on a stand.</summary>
public sealed class NoBodyEmptyHeadFakeRoleBody(Node roleRoot) : FakeRoleBody(roleRoot);

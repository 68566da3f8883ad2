namespace com.fernwick.apps.Bigmap;

/// <summary>The view of a wandering villager.</summary>
public sealed class MapNPCView(Node root) : MapRoleView(root);

namespace com.fernwick.apps.Bigmap;

/// <summary>The view of the player's character.</summary>
public sealed class MapPlayerView(Node root) : MapRoleView(root);

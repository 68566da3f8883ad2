namespace com.fernwick.apps.Bigmap;

/// <summary>Animates the player's character.</summary>
public sealed class RoleAnimator() : WalkerAnimator("zou_zhayan1", walkFacesLeft: false);

namespace com.fernwick.apps.Bigmap;

/// <summary>Animates a wandering villager.</summary>
public sealed class NPCAnimator() : WalkerAnimator("zou_1", walkFacesLeft: true);

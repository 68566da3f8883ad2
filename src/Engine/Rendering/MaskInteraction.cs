/*
 * Decides whether SpriteRenderer looks for a mask; VisibleInsideMask draws nothing when none
 * applies.
 */
namespace Kivo.Engine;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
}

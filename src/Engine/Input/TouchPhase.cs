/*
 * Lists three stages of a touch; the default value is Down.
 */
namespace Kivo.Engine;

public enum TouchPhase
{
    Down,
    Move,
    Up,
}

/*
 * Tells Animator whether a finished clip wraps, stays or gives way.
 */
namespace Rumblegear.Engine;

internal enum ClipEnd
{
    Loop,
    Hold,
    Return,
}

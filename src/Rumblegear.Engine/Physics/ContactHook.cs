/*
 * Tells apart the notices that Contacts queues and hands to components.
 */
namespace Rumblegear.Engine;

internal enum ContactHook
{
    Collide,
    OverlapBegin,
    OverlapStay,
    OverlapEnd,
}

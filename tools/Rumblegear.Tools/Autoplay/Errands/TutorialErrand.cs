/*
 * Gives the position of a FlagTut only while NTutorial has an instance.
 */
namespace Rumblegear.Tools;

internal sealed class TutorialErrand : IErrand
{
    public Vector3? Destination(Car car) => NTutorial.HasInstance ? Scenes.FindFirst<FlagTut>()?.Position : null;
}

/*
 * Pins down how the two event buses treat handlers that are added twice or removed during a raise,
 * which other code may depend on.
 */
namespace Rumblegear.Tests;

public sealed class EventBusTests : GameTest
{
    [Fact]
    public void OnlyThePlainBusRunsARepeatedHandlerTwice()
    {
        int plain = 0, typed = 0;
        void Plain() => plain++;
        void Typed(int amount) => typed += amount;
        for (var i = 0; i < 2; i++)
        {
            EventManager.AddListener(GameEvent.GAME_WIN, Plain);
            EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, Typed);
        }
        EventManager.CallEvent(GameEvent.GAME_WIN);
        // Clear empties only the plain bus: its second raise reaches nobody, while the int handler
        // below still hears its event.
        EventManager.Clear();
        EventManager.CallEvent(GameEvent.GAME_WIN);
        EventManagerWithParam<int>.CallEvent(GameEvent.CHANGE_WAVE, 5);
        EventManagerWithParam<float>.CallEvent(GameEvent.CHANGE_WAVE, 7);
        // The plain handler ran twice in one raise. The typed one ran once, giving 5 and not 10,
        // and the raise on the float bus did not reach it.
        Assert.Equal((2, 5), (plain, typed));
    }

    [Fact]
    public void AHandlerThatLeavesMakesTheNextMissThatRaise()
    {
        var heard = "";
        void Leaver() => EventManager.RemoveListener(GameEvent.GAME_WIN, Leaver);
        EventManager.AddListener(GameEvent.GAME_WIN, Leaver);
        EventManager.AddListener(GameEvent.GAME_WIN, () => heard += "a");
        EventManager.AddListener(GameEvent.GAME_WIN, () => heard += "b");
        // Leaver removes itself at position 0, so "a" moves into its place and is passed over:
        // this raise adds only "b". The next one runs both, which gives "bab".
        EventManager.CallEvent(GameEvent.GAME_WIN);
        EventManager.CallEvent(GameEvent.GAME_WIN);
        Assert.Equal("bab", heard);
    }
}

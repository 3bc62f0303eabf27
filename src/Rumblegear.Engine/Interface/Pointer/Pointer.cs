/*
 * Follows one press from the button going down to its release and sends the matching calls to
 * components. Update finds the object under the mouse, and Press remembers who is to hear the
 * press and the click. Drag may then hand the gesture to a drag handler, and Release ends whatever
 * is left and clears the state. Nearest picks the object to tell, and Send calls its running
 * handlers.
 */
namespace Rumblegear.Engine;

/// <summary>Turns the mouse into hovers, presses, clicks and drags. Each goes to the nearest object above the hit that handles it.</summary>
public static class Pointer
{
    private const float DragThreshold = 20;

    /// <summary>How often a resting pointer looks whether something has moved under it.</summary>
    private const int HoverFrames = 10;

    private static SceneObject? pressHit, pressed, clicked, dragged;
    private static Vector2 pressPosition;

    static Pointer() => StaticState.OnReset(() => pressHit = pressed = clicked = dragged = Hovered = null);

    /// <summary>The object of the control under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    private static PointerEvent Event => new(Mouse.Position, Mouse.Movement, pressPosition);

    internal static bool IsPressing(SceneObject target) => pressed == target;

    internal static void Update()
    {
        var isBusy = Mouse.WasPressed || Mouse.WasReleased || Mouse.Wheel != 0 || Mouse.Movement != Vector2.Zero;
        if (isBusy || Clock.Frame % HoverFrames == 0)
        {
            // The interface is searched on busy frames and every tenth frame only. The ray into
            // the world is cast just for presses and clicks, and only where the interface has
            // nothing.
            var hit = Area.WholeScreen.Contains(Mouse.Position) ? Ui.HitAt(Mouse.Position) : null;
            Hovered = Nearest<Control>(hit);
            if (Mouse.WasPressed) Press(hit ?? WorldHit());
            if (Mouse.WasReleased) Release(hit);
            if (Mouse.Wheel != 0) Send<ScrollView>(Nearest<ScrollView>(hit), static view => view.TurnWheel(Mouse.Wheel));
        }

        // Stands outside the check above, so that a drag is also reported while the mouse rests.
        if (Mouse.IsHeld) Drag();
    }

    /// <summary>
    /// Gives the object and not the handler, since Send goes through its components again. Without
    /// a filter, the first running T is enough.
    /// </summary>
    internal static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool>? accepts = null) where T : class
    {
        for (; from is not null; from = from.Parent)
            for (var i = 0; i < from.Components.Count; i++)
                if (from.Components[i] is T handler and Component { IsRunning: true } && accepts?.Invoke(handler) != false) return from;
        return null;
    }

    /// <summary>
    /// A handler that throws is logged and the caller goes on, so Release still clears its state.
    /// </summary>
    internal static void Guarded<T>(T handler, Action<T> call)
    {
        try
        {
            call(handler);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, handler);
        }
    }

    private static void Press(SceneObject? hit)
    {
        (pressHit, pressPosition) = (hit, Mouse.Position);
        (pressed, clicked) = (Nearest<IPointerPress>(hit), Nearest<IPointerClick>(hit));
        Send<IPointerPress>(pressed, static handler => handler.OnPointerDown(Event));
    }

    private static void Drag()
    {
        // A press at (100, 100) becomes a drag at (112, 116), which is exactly 20 away.
        if (pressHit is not null && Vector2.Distance(Mouse.Position, pressPosition) >= DragThreshold) BeginDrag();
        Send<IPointerDrag>(dragged, static handler => handler.OnDrag(Event));
    }

    private static void BeginDrag()
    {
        // The search waits until now because a handler may decide by the direction, which is
        // unknown at the press.
        dragged = Nearest<IPointerDrag>(pressHit, static handler => handler.WantsDrag(Mouse.Position - pressPosition));
        // Ends the search for this press. If nobody wants the drag, the press and the click stay
        // as they are.
        pressHit = null;
        if (dragged is null) return;
        clicked = null;
        // A dragged object that also took the press keeps it until the release.
        if (dragged != pressed) LetGo();
        Send<IPointerDrag>(dragged, static handler => handler.OnDragBegin(Event));
    }

    private static void Release(SceneObject? hit)
    {
        LetGo();
        // The nearest click handlers are compared, not the hits, so press and release may fall on
        // different children of one button.
        if (clicked is not null && Nearest<IPointerClick>(hit ?? WorldHit()) == clicked)
            Send<IPointerClick>(clicked, static handler => handler.OnPointerClick(Event));
        Send<IPointerDrag>(dragged, static handler => handler.OnDragEnd(Event));
        pressHit = clicked = dragged = null;
    }

    private static void LetGo()
    {
        Send<IPointerPress>(pressed, static handler => handler.OnPointerUp(Event));
        // Cleared after the call, so IsPressing still holds during OnPointerUp, and a later LetGo
        // sends nothing.
        pressed = null;
    }

    private static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        // Without a target the comparison with null is false and the loop does not run.
        for (var i = 0; i < target?.Components.Count; i++)
            if (target.Components[i] is T handler and Component { IsRunning: true }) Guarded(handler, call);
    }

    private static SceneObject? WorldHit()
    {
        if (Camera.Main is not { } camera) return null;
        var (origin, direction) = camera.ScreenToRay(Mouse.Position);
        return Physics.Raycast(origin, direction, out var hit, camera.Far, camera.Layers) ? hit.Collider.Object : null;
    }
}

namespace Rumblegear.Engine;

/// <summary>The on-screen stick. A press anywhere in its rectangle works it, and so do WASD and the arrows while it is in reach.</summary>
public sealed class Joystick : Control
{
    private const int ReachCheckFrames = 6;

    private bool isHeld, isInReach;
    private int nextReachCheck;
    private Vector2? restingPlace;

    /// <summary>The ring, with its pivot in the middle. Half its width is a full push.</summary>
    public required UiRect Base { get; init; }

    /// <summary>A child of the ring, anchored at its middle.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>The ring jumps to where the pointer is pressed, and back on release.</summary>
    public bool Floats { get; set; }

    public float DeadZone { get; set; } = 0.08f;

    /// <summary>Up to 1 long; y is up the screen.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Pushed beyond the dead zone, by the pointer or by keys.</summary>
    public override bool IsPressed => Direction != Vector2.Zero;

    private float Radius => MathF.Max(Base.Width / 2, 1);

    protected override void OnFrame()
    {
        if (isHeld && !base.IsPressed) LetGo();
        Push(isHeld ? Base.FromScreen(Mouse.Position) / Radius : KeyDirection());
    }

    protected override void OnDisable()
    {
        LetGo();
        Push(Vector2.Zero);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        isHeld = true;
        if (!Floats) return;
        restingPlace ??= Base.AnchoredPosition;
        Base.Position = new Vector3(pointer.Position, 0);
    }

    private void LetGo()
    {
        if (restingPlace is { } place) Base.AnchoredPosition = place;
        (isHeld, restingPlace) = (false, null);
    }

    private void Push(Vector2 push)
    {
        Direction = push.Length() < DeadZone ? Vector2.Zero : push.Length() > 1 ? push.Normalized : push;
        Knob.AnchoredPosition = Direction * Radius;
    }

    private Vector2 KeyDirection()
    {
        var keys = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (keys == Vector2.Zero || !IsUsable) return Vector2.Zero;
        if (Clock.Frame >= nextReachCheck) (isInReach, nextReachCheck) = (Ui.ReachablePoint(this) is not null, Clock.Frame + ReachCheckFrames);
        return isInReach ? keys : Vector2.Zero;
    }

    private static int Held(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1 : 0;
}

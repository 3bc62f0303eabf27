/*
 * Throws sixty scraps from one point and recycles them, so the burst turns into an endless fall.
 * AddTo builds the scraps at zero scale, OnStart gives each a random velocity, and OnFrame moves
 * and spins them once the delay has passed. A scrap's index ties its child object to its entry in
 * velocities and also varies its colour, width, sway and weight, so the source's children must
 * stay those scraps, in order.
 */
namespace Rumblegear.Content;

/// <summary>Scraps of paper that burst from a point and then keep fluttering down the screen.</summary>
public sealed class Confetti : Component
{
    private const float FadePerSecond = 6;

    private const int Count = 60;
    private const float Gravity = 900, Drag = 3.2f, Delay = 0.5f;
    private static readonly Color[] Colors = [Palette.Go, Palette.Cyan, Palette.Danger, Palette.Confirm, Palette.Premium, Color.White];

    private readonly Vector2[] velocities = new Vector2[Count];
    private float age = -Delay;

    /// <summary>While this holds, the scraps fade out: bright and moving, they would show through a dim that should hide them.</summary>
    public Func<bool>? hiddenWhile;

    public required UiGroup group;

    public static Confetti AddTo(Widget parent, float y)
    {
        var source = parent.AddBox("Confetti").Sized(1, 1).Pinned(Align.Top, 0, y);
        for (var i = 0; i < Count; i++) source.AddImage(null, Colors[i % Colors.Length]).Sized(16 + i % 3 * 5, 30).Object.LocalScale = Vector3.Zero;
        return source.Object.Add(new Confetti { group = source.Object.Add(new UiGroup { BlocksPointer = false }) });
    }

    protected override void OnStart()
    {
        for (var i = 0; i < Count; i++) velocities[i] = Dice.Effects.InsideUnitCircle() * new Vector2(2000, 2400) + new Vector2(0, 500);
    }

    protected override void OnFrame()
    {
        var shown = hiddenWhile?.Invoke() != true;
        // A full fade takes a sixth of a second. It runs before the delay check, so the alpha
        // follows hiddenWhile even while age is negative.
        group.Alpha = Math.Clamp(group.Alpha + (shown ? 1 : -1) * FadePerSecond * Clock.Step, 0, 1);
        if ((age += Clock.Step) < 0) return;
        for (var i = 0; i < Count; i++)
        {
            var (scrap, phase) = (Object.Children[i], age * (3 + i % 5) + i);
            // Drag grows with speed, so each scrap settles near its pull divided by Drag: 900 *
            // 0.6 / 3.2 is about 169 units a second for the lightest, 338 for the heaviest.
            velocities[i] -= (velocities[i] * Drag + new Vector2(MathF.Sin(phase / 2) * 300, Gravity * (0.6f + i % 7 * 0.1f))) * Clock.Step;
            scrap.LocalPosition += new Vector3(velocities[i] * Clock.Step, 0);
            if (scrap.Position.Y < -40) scrap.Position = new Vector3(Dice.Effects.Range(0, Screen.Size.X), Screen.Size.Y + 40, 0);
            (scrap.LocalAngles, scrap.LocalScale) = (new Vector3(0, 0, phase * 25), new Vector3(1, 0.15f + 0.85f * MathF.Abs(MathF.Cos(phase)), 1));
        }
    }
}

namespace Rumblegear.Engine;

/// <summary>Moves one value of a target from where it is to a goal. Its delegates take the target, so they need no closure.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget subject, Func<TTarget, TValue> read, Action<TTarget, TValue, TValue, float> write, TValue goal, float duration)
    : Tween(subject, duration)
{
    private TValue start = default!;

    private protected override void Begin() => start = read(subject);

    private protected override void Apply(float progress) => write(subject, start, goal, progress);
}

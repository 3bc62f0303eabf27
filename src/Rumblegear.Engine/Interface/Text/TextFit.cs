namespace Rumblegear.Engine;

/// <summary>
/// Labels of one font size that shrink together, such as the captions of a row of choices: each shows the size that
/// the tightest of them needs, so that a longer word does not read smaller than its neighbours.
/// </summary>
public sealed class TextFit
{
    internal List<Label> Members { get; } = [];

    /// <summary>Hidden labels take no part.</summary>
    internal float SizeFor(Label asking)
    {
        var size = asking.FittedSize;
        foreach (var label in Members)
            if (label != asking && label.Object is { ActiveInHierarchy: true }) size = MathF.Min(size, label.FittedSize);
        return size;
    }
}

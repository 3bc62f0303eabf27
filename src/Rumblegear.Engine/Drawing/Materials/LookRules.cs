namespace Rumblegear.Engine;

/// <summary>Says what each named value does to a <see cref="Look"/>. A name without a rule is stored, and shows nothing.</summary>
public static class LookRules
{
    private static readonly Dictionary<string, (Rule Rule, float Resting)> rules = [];

    public delegate void Rule(ref Look look, float value);

    /// <summary>A value that was never set reads as <paramref name="resting"/>, so its first tween starts from what is shown.</summary>
    public static void Define(string name, Rule rule, float resting = 0) => rules[name] = (rule, resting);

    internal static Rule? For(string name) => rules.GetValueOrDefault(name).Rule;

    internal static float RestingValue(string name) => rules.GetValueOrDefault(name).Resting;
}

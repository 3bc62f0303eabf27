namespace Rumblegear.Engine;

/// <summary>Says what each named value does to a <see cref="Look"/>. A name without a rule is stored, and shows nothing.</summary>
public static class LookRules
{
    private static readonly Dictionary<string, Rule> rules = [];

    public delegate void Rule(ref Look look, float value);

    public static void Define(string name, Rule rule) => rules[name] = rule;

    internal static Rule? For(string name) => rules.GetValueOrDefault(name);
}

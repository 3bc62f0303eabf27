using System.Diagnostics.CodeAnalysis;

namespace Rumblegear.Engine;

public static class Existence
{
    /// <summary>False for null and for a destroyed object or component. Touching a destroyed one is harmless, but has no effect.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}

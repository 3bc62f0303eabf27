namespace Rumblegear.Game;

/// <summary>An effect drawn from one point to another, such as the arc that a lightning round throws to a second monster.</summary>
public interface ISpanEffect
{
    /// <summary>Both points are in world space; the effect keeps them until it is spanned again.</summary>
    void Span(Vector3 from, Vector3 to);
}

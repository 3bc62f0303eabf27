namespace Rumblegear.Tests;

/// <summary>A game with an empty canvas, and hands to work it.</summary>
public abstract class InterfaceTest : GameTest
{
    protected InterfaceTest() => (Page, Hands) = (new SceneObject("Page").Add<Canvas>().Object, new Hands(Session));

    protected SceneObject Page { get; }

    protected Hands Hands { get; }

    /// <summary>A widget on a new object in the middle of its parent.</summary>
    protected T Put<T>(T widget, float width = 200, float height = 100, SceneObject? parent = null) where T : Widget
    {
        (parent ?? Page).AddChild(typeof(T).Name).Add(widget).Rect.Size = new Vector2(width, height);
        return widget;
    }

    protected static Area Box(float left, float bottom, float right, float top) => new(new Vector2(left, bottom), new Vector2(right, top));
}

/*
 * Flattens the object trees under the canvases into one list, parents before their children. Add
 * handles one object: it works out the alpha, blocking and mask, appends the object's widgets and
 * passes the rest to AddChildren, which places and culls each child and calls Add again. These
 * values go down as arguments, so siblings do not affect each other. Both public Add methods
 * append, so the order in which they are called is the order from back to front, and Clear must
 * come before a new survey.
 */
using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>The images, labels and controls on the screen, from back to front. Drawing and hit testing both read one.</summary>
public sealed class UiList
{
    /// <summary>How far a cell's children, or a world canvas's, may stick out before culling clips them visibly.</summary>
    private const float CellOverhang = 120, WorldOverhang = 300;

    private readonly List<UiItem> items = [];

    public ReadOnlySpan<UiItem> Items => CollectionsMarshal.AsSpan(items);

    public void Clear() => items.Clear();

    public void AddWorldCanvases(Camera camera)
    {
        var reach = Area.WholeScreen.Inset(-WorldOverhang);
        foreach (var canvas in WorldCanvas.BackToFront)
        {
            if (canvas.Object.Get<UiGroup>() is { Enabled: true, Alpha: 0 }) continue;
            // Past the far plane the meshes around it are not drawn, so neither is it.
            var point = camera.WorldToScreen(canvas.Position);
            if (point.Z < camera.Near || point.Z > camera.Far || !reach.Contains(point.XY) || !camera.Layers.Contains(canvas.Object.Layer)) continue;
            var matrix = Matrix3x2.CreateScale(canvas.Object.LocalScale.XY * canvas.Scale) with { Translation = point.XY };
            Add(canvas.Object, matrix, Area.WholeScreen, alpha: 1, blocks: false, isRoot: true);
        }
    }

    public void AddScreenCanvases()
    {
        // LocalMatrix reads positions, which do not bring the layout up to date by themselves.
        LayoutQueue.Flush();
        foreach (var canvas in Canvas.BackToFront())
        {
            // Starts at the parent because Add applies the canvas's own group; starting at the
            // canvas would turn an alpha of 0.5 into 0.25.
            var (alpha, _, blocks) = UiGroup.Over(canvas.Object.Parent);
            Add(canvas.Object, canvas.Rect.ToScreen, Area.WholeScreen, alpha, blocks, isRoot: true);
        }
    }

    private void Add(SceneObject node, in Matrix3x2 matrix, Area clip, float alpha, bool blocks, bool isRoot)
    {
        var components = node.Components;
        // A mask cuts only what is below its object; the object's own widgets keep the outer clip.
        var inner = clip;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning) continue;
            if (components[i] is Canvas or WorldCanvas && !isRoot) return;
            if (components[i] is UiGroup group) (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksPointer);
            if (components[i] is Mask mask) inner = mask.Rect.Area.Inset(mask.Padding).Transformed(matrix).Within(clip);
        }

        // An invisible object that still blocks stays listed, so that it can catch the pointer.
        if (alpha <= 0 && !blocks) return;
        // A second pass, so that a group counts for widgets that come before it among the
        // components.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Widget { IsRunning: true } widget and (Image or Label or Control)) items.Add(new UiItem(widget, matrix, clip, alpha, blocks));
        if (!inner.IsEmpty) AddChildren(node, matrix, inner, alpha, blocks);
    }

    private void AddChildren(SceneObject node, in Matrix3x2 matrix, Area clip, float alpha, bool blocks)
    {
        var holdsCells = node.Rect?.Content is Layout;
        var reach = clip.Inset(-CellOverhang);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf) continue;
            var childMatrix = LocalMatrix(child) * matrix;
            // A culled cell takes everything below it along, hence the overhang in reach. A cell
            // with an empty rectangle is never culled.
            if (holdsCells && child.Rect is { Area.IsEmpty: false } cell && !reach.Touches(cell.Area.Transformed(childMatrix))) continue;
            Add(child, childMatrix, clip, alpha, blocks, isRoot: false);
        }
    }

    private static Matrix3x2 LocalMatrix(SceneObject node)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.XY);
        if (!node.LocalRotation.IsIdentity) matrix *= UiRect.Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        // The translation is set last, so the object's own scale and rotation do not move it.
        return matrix with { Translation = node.LocalPosition.XY };
    }
}

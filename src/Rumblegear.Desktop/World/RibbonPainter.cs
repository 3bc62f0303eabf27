/*
 * Turns lines and trails into strips of quads. Draw makes one pass over the collected ribbons for
 * each pattern and flushes the shared stream after it, because a flush draws what is waiting with
 * the program in use. Lay measures a ribbon first, so that width, colour and pattern can follow
 * the share of its length covered. The list is emptied after drawing, so ribbons must be added
 * again for the next one.
 */
namespace Rumblegear.Desktop;

/// <summary>Collects lines and trails, and draws those of one pattern together.</summary>
internal sealed class RibbonPainter(QuadStream quads)
{
    private readonly GpuProgram[] programs = PatternTiming.Programs("Quad.vert");
    private readonly List<RibbonRenderer> ribbons = [];

    public void Add(RibbonRenderer ribbon) => ribbons.Add(ribbon);

    public void Draw(in ViewUniforms view)
    {
        // The index doubles as the enum's value, which holds while Pattern's values run from 0
        // without gaps.
        for (var pattern = 0; pattern < programs.Length; pattern++)
        {
            foreach (var ribbon in ribbons)
            {
                if ((int)ribbon.Material.Pattern != pattern) continue;
                programs[pattern].Use(view);
                Lay(ribbon, view.Eye.AsVector3());
            }

            quads.Flush();
        }

        ribbons.Clear();
    }

    private void Lay(RibbonRenderer ribbon, Vector3 eye)
    {
        var (length, last) = (0f, ribbon.Count - 1);
        for (var i = 0; i < last; i++) length += Vector3.Distance(ribbon.WorldPoint(i), ribbon.WorldPoint(i + 1));
        // Also stops ribbons with no points or one, whose length is 0, before the division by
        // length.
        if (length < 0.01f) return;

        var look = ribbon.LookWith(ribbon.Material);
        var (repeats, shift) = (PatternTiming.Repeats(ribbon.Material, length), PatternTiming.Shift(ribbon.Material, look));
        var glow = ribbon.Material.Shading == Shading.Additive ? 1 : 0;
        var (before, share) = (ribbon.WorldPoint(0), 0f);
        (QuadStream.Corner Left, QuadStream.Corner Right) previous = default;
        for (var i = 0; i <= last; i++)
        {
            var point = ribbon.WorldPoint(i);
            // Segments of 1 and 3 give shares of 0, 0.25 and 1.
            share += Vector3.Distance(before, point) / length;
            // Here before is still the previous point, so at a bend the direction runs from the
            // previous point to the next, and neighbouring quads share one slanted edge.
            var along = ribbon.WorldPoint(Math.Min(i + 1, last)) - before;
            var width = ribbon.Width * float.Lerp(1, ribbon.EndWidthShare, share);
            // Crossing with the line to the eye turns the ribbon's width to face it; crossing with
            // up lays it on the ground.
            var aside = Vector3.Cross(along, ribbon.LiesFlat ? Vector3.UnitY : eye - point).Normalized * (width / 2);
            var color = look.Tint * Color.Blend(Color.White, ribbon.EndTint, share);
            // X is the side, -1 or 1, and Y runs from -1 to 1 over the length.
            var place = new Vector4(-1, 2 * share - 1, share * repeats + shift, look.Fill);
            var left = new QuadStream.Corner(point - aside, glow, color, place);
            var right = left with { Position = point + aside, Place = place with { X = 1 } };
            if (i > 0) quads.Add(previous.Left, previous.Right, right, left);
            (previous, before) = ((left, right), point);
        }
    }
}

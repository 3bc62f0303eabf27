namespace Rumblegear.Tests;

public sealed class DamageTextTests : StageTest
{
    [Fact]
    public void NumbersFromHitsCloseTogetherNeverCoverEachOther()
    {
        OpenQuietStage(1);
        var spot = Car.Position + Vector3.Forward * 6;
        int[] hits = [165, 164, 163, 999, 12];
        foreach (var damage in hits)
        {
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, spot);
            Session.Tick();
        }

        var camera = Camera.Main!;
        var shown = Scenes.FindAll<TextDamage>().Where(text => text.Object.ActiveInHierarchy && text.Style == TextType.DAMAGE_ENEMY).ToList();
        Assert.Equal(hits.Length, shown.Count);
        foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
            Assert.False(Overlap(AreaOf(one), AreaOf(other)), $"{one._text.Text} covers {other._text.Text}");

        (Vector2 Center, Vector2 Size) AreaOf(TextDamage text) =>
            (Flat(camera.WorldToScreen(text.Position)), text._text.PreferredSize * text.Object.Require<WorldCanvas>().Scale * text.Object.LocalScale.X);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static bool Overlap((Vector2 Center, Vector2 Size) a, (Vector2 Center, Vector2 Size) b) =>
        MathF.Abs(a.Center.X - b.Center.X) * 2 < a.Size.X + b.Size.X && MathF.Abs(a.Center.Y - b.Center.Y) * 2 < a.Size.Y + b.Size.Y;
}

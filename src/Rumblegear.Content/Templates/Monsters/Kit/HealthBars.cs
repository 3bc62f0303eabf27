namespace Rumblegear.Content;

/// <summary>The bar that floats above a monster, a car or anything else that can be destroyed.</summary>
public static class HealthBars
{
    public static HealthBarComponent AddTo(SceneObject owner, float height, EntityType type = EntityType.ENEMY, float width = 104)
    {
        // The bar keeps a fixed offset from its parent, so it hangs on a mount that rises as its owner grows.
        var root = owner.AddChild("Bar mount", Vector3.Up * height).AddChild("Health bar");
        root.Add<WorldCanvas>();
        var box = root.AddChild("Bar").AsBox(width, 22);
        var (track, fill) = box.AddBar(Palette.Danger, 22);
        track.Stretched();
        return root.Add(new HealthBarComponent
        {
            entityType = type,
            // A foe's bar switches its number off again unless the developer panel is there.
            isShowText = type is EntityType.ENEMY or EntityType.BOSS,
            coreCar = Plates.BarFill(Palette.Confirm),
            coreEnemy = Plates.BarFill(Palette.Danger),
            coreSpecialEnemy = Plates.BarFill(Palette.Orange),
            core = fill,
            group = box.Object.Add(new UiGroup { Alpha = 0 }),
            text = box.AddTitle("", Basics.SmallestText).Sized(240, 36).Pinned(Align.Center, 0, 24).Hidden(),
            nameText = box.AddTitle("", Basics.SmallestText).Sized(320, 36).Pinned(Align.Center, 0, 58).Hidden(),
        });
    }
}

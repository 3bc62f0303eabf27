namespace Rumblegear.Content;

/// <summary>The numbers and words that pop up in a fight.</summary>
public sealed class DamageTexts : IContentSource
{
    private static readonly Template Text = new("Damage text", root =>
    {
        // Behind the bars: a text keeps clear of them as it pops up, but their owners move.
        root.Add(new WorldCanvas { Scale = 2, Order = -1 });
        root.Add(new TextDamage
        {
            _text = root.AddChild("Pop").AsBox(400, 60).With(new PopIn { From = 0.4f }).AddTitle("", 24).Stretched(),
            _damageEnemyColor = Color.White,
            _damageCarColor = Palette.Danger,
            _damageCritColor = Palette.Go,
            _revivalColor = Palette.Confirm,
            _blockColor = Palette.Quiet,
            _missColor = Palette.Quiet,
            _superPowerColor = Palette.Orange,
            _addEnergyColor = Palette.Cyan,
            _specialSkillColor = Palette.Go,
            _defaultColor = Color.Hex(0xFFE9B0),
        });
    });

    public void Register(Catalog catalog) => catalog.Add(PoolManager.PathOf(PoolName.TEXT_DAMAGE), () => Text);
}

namespace Rumblegear.Tools;

/// <summary>Where a car is tried before it is bought: an open meadow with wave after wave of monsters that take some killing.</summary>
public sealed class TestTrack : ILevelSet
{
    public IEnumerable<LevelPlan> Plans() =>
    [
        new(LevelFiles.TryNow, new Meadow(), new TileMap("""
              T.*.*.O
             .*.,,..*.
            *..,..,..*T
            ...,.*.,...
            O*.,....,*.
            ...,.*.,...
            T*..,..,.*.
             ..*.,,.*.
              ...S...
               .....
            """))
        {
            Enemies = Waves.Of(2, 0.6f, 8, "6 ToonDealthKnight", "4 ToonDealthKnight, 3 ToonPlantMonster", "4 LizardWarrior, 2 ToonDealthKnight2",
                "3 ToonRockGolem, 4 ToonBatRider", "4 ToonSkeletonArcher, 2 ToonDealthKnight*"),
            Config = new LevelConfig { timeToDeathTime = 600 },
        },
    ];
}

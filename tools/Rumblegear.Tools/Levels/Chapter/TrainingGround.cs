namespace Rumblegear.Tools;

/// <summary>The tutorial's island. Its scene brings the flags and the monsters.</summary>
public sealed class TrainingGround : ILevelSet
{
    public IEnumerable<LevelPlan> Plans() =>
    [
        new(TutorialScene.Files, new Meadow(), new TileMap("""
              T.....O
              .......
             ....,...T
            ,,,,,,.....
             T...,,..O
               ...,.
               ..,,.
                .,.
                .S.
            """)) { Enemies = new() },
    ];
}

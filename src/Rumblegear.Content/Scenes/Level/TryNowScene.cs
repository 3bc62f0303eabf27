namespace Rumblegear.Content;

/// <summary>The test drive: a small meadow with monsters to try a car on, its skill lent, and a button that gives it stars.</summary>
public sealed class TryNowScene : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.TRY_NOW, Build);

    private static void Build(Scene scene)
    {
        // The state must be set before the car is placed, which reads it as it wakes.
        LevelScenes.AddCommon(scene, GameMode.Campaign, beforeLevel: () => scene.Add(new TryNowController())).isTryNow = true;
        scene.Find<SkillUI>().isLent = true;
        AddStarButton(scene.AddCanvas("Test drive", 3));
    }

    private static void AddStarButton(Canvas canvas)
    {
        var button = canvas.AddPlateButton("Star up", Plates.RoundButton(Palette.Go)).Sized(176, 176).Pinned(Align.Right, -48, -80);
        button.Face.AddIcon(Icons.Star, 112).Pinned(Align.Center, 0, 8);
        var count = button.Face.AddTitle("0", 44).Sized(80, 56).Pinned(Align.Center, 0, 4);
        var caption = button.AddTitle("STAR UP", Basics.SmallestText).Sized(240, 40).Pinned(Align.Bottom, 0, -44);
        var arrow = button.AddIcon(Icons.ArrowUp, 64).Pinned(Align.Top, 0, 52).With(new Pulse { Amount = 0.15f, Period = 0.8f });
        button.Keyed(Key.R, Align.BottomLeft);
        button.Object.Add(new UpStarTryNowUI { upStarBtn = button, upStarText = caption, starCurrentText = count, arrowUp = arrow.Object });
    }
}

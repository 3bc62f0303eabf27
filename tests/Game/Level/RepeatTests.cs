using System.Globalization;
using System.Text;

namespace Rumblegear.Tests;

/// <summary>
/// A seed and the same input play the same fight whether or not a window draws it: particles, trails, model portraits
/// and the painter's reading of the world change nothing that the rules hold.
/// </summary>
public sealed class RepeatTests
{
    private const int Seed = 7, Stage = 1, Seconds = 60;
    private const int EndlessHp = 1_000_000;

    [Fact]
    public void AFightGoesTheSameWithAndWithoutAWindow()
    {
        var (headless, _) = Fight(asWindow: false);
        var (windowed, drewParticles) = Fight(asWindow: true);

        var same = headless.Zip(windowed).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(same == Math.Max(headless.Count, windowed.Count), same < Math.Min(headless.Count, windowed.Count)
            ? $"The fights part in frame {same}.\nWithout a window: {headless[same]}\nWith one: {windowed[same]}"
            : "The fights differ in length.");
        Assert.True(drewParticles);
        Assert.Contains("shake", string.Concat(headless));
    }

    /// <summary>What the rules hold after each frame of a minute's fight on the first stage, which the autopilot plays.</summary>
    private static (List<string> Frames, bool DrewParticles) Fight(bool asWindow)
    {
        using var session = new Session(Seed);
        List<string> frames = [];
        var drewParticles = false;
        var player = new ScriptRunner(session);
        try
        {
            Graphics.HasWindow = asWindow;
            player.Play("save fresh");

            // The garage's card shows the car's portrait, which the painter builds from a sample of the car's model.
            var portrait = Assert.IsType<ModelPortrait>(SurvivalSearchingScene.Portrait(RuntimeStorage.carDataPersistent.GetCarNameCurrent()));
            if (asWindow) _ = portrait.Model.Sample;

            session.FrameEnded += () =>
            {
                if (asWindow) drewParticles |= ReadAsThePainterDoes();
                if (CameraControl.HasInstance && RuntimeGameConfig.carCurrent is not null) frames.Add(Digest());
            };
            player.Play($"stage {Stage}\nhealth {EndlessHp}\nautopilot {Seconds}");
        }
        finally
        {
            Graphics.HasWindow = false;
        }

        Assert.True(session.Faults.Count == 0, string.Join("\n", session.Faults.Distinct().Take(5)));
        return (frames, drewParticles);
    }

    /// <summary>True when there were particles to draw.</summary>
    private static bool ReadAsThePainterDoes()
    {
        var hasParticles = false;
        foreach (var camera in Camera.All) _ = camera.ViewProjection;
        foreach (var renderer in Graphics.Renderers)
        {
            if (!renderer.IsShown) continue;
            _ = (renderer.Bounds, renderer.LookWith(renderer.Material), renderer.Object.WorldMatrix);
            hasParticles |= renderer is ParticleSystem { Particles.Length: > 0 };
        }

        return hasParticles;
    }

    // Ids count too: path agents take turns to plan by them.
    private static string Digest()
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"frame {Clock.Frame}");
        var camera = CameraControl.Instance;
        text.Append(CultureInfo.InvariantCulture, $"; camera {camera.Position:R}{(camera.isShake ? " shake" : "")}");
        var car = RuntimeGameConfig.carCurrent!;
        text.Append(CultureInfo.InvariantCulture, $"; car {car.Position:R} {car.carHealth.GetHealthCurrent()}");
        foreach (var body in Scenes.FindAll<Body>()) text.Append(CultureInfo.InvariantCulture, $"; {body.Object.Name} #{body.Object.Id} {body.Position:R} {body.Velocity:R}");
        foreach (var monster in Scenes.FindAll<Enemy>()) text.Append(CultureInfo.InvariantCulture, $"; {monster.enemyName} #{monster.Object.Id} {monster.state} {monster.GetHP()} {monster.Position:R}");
        return text.ToString();
    }
}

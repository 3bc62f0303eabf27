namespace Rumblegear.Game;

/// <summary>
/// The safe zone of the survival match, a circle that shrinks in four steps: at once to 80 %, then after rests to 60 %,
/// 40 % and 15 % of its first radius. Cars and their drivers ask it whether a point lies inside.
/// </summary>
public sealed class BoundaryArea : Singleton<BoundaryArea>
{
    public const string OutlineValue = "_Value_Outline", OutlineValueNext = "_Value_Outline_Next", IsShrink = "_Is_Shrink";

    private const int LastStep = 4;
    private const float InsideMargin = 1.5f, FirstOutline = 0.5f;

    public required MeshRenderer mesh;
    public float duration = 5;
    public required float radiusOrigin;
    public int stepCurrent;

    /// <summary>Seconds of rest before each step, read from the second entry on.</summary>
    public required int[] timeBetweenSteps;
    public float radiusCurrent;
    public Vector3 lastDirect;
    public bool isLinear;
    public float t;
    public float fromVal, toVal;
    public float timeDecreaseBoundary;

    /// <summary>Where the zone will end the step under way, or its size when none is.</summary>
    public float RadiusNext => isLinear ? toVal : radiusCurrent;

    public static float RadiusRatioAt(int step) => step >= LastStep ? 0.15f : 1 - 0.2f * step;

    public static float OutlineAt(int step) => step >= LastStep ? 0.075f : 0.5f - 0.1f * step;

    public bool CheckBoundary(Vector3 position)
    {
        lastDirect = Position - position;
        return lastDirect.Length() <= radiusCurrent - InsideMargin;
    }

    public Vector3 GetDirect() => lastDirect;

    protected override void OnWake()
    {
        base.OnWake();
        RuntimeGameConfig.isLastRoundPvP = false;
        (stepCurrent, radiusCurrent) = (0, radiusOrigin);
        mesh.SetValue(IsShrink, 0);
        mesh.SetValue(OutlineValue, FirstOutline);
        NextStep();
        timeDecreaseBoundary = timeBetweenSteps[1];
    }

    protected override void OnFrame()
    {
        if (isLinear)
        {
            t = Math.Min(1, t + Clock.Delta / duration);
            radiusCurrent = Scalar.Blend(fromVal, toVal, t);
        }

        if (stepCurrent == LastStep) return;
        if (timeDecreaseBoundary > 0) timeDecreaseBoundary -= Clock.Delta;
        if (timeDecreaseBoundary > 0) return;
        NextStep();
        timeDecreaseBoundary = duration + timeBetweenSteps[stepCurrent];
    }

    private void NextStep()
    {
        var step = ++stepCurrent;
        var outline = OutlineAt(step);
        mesh.SetValue(IsShrink, 1);
        mesh.SetValue(OutlineValueNext, outline);
        (fromVal, toVal, t, isLinear) = (radiusCurrent, radiusOrigin * RadiusRatioAt(step), 0, true);
        mesh.TweenValue(OutlineValue, outline, duration).Then(() => EndStep(step));
    }

    private void EndStep(int step)
    {
        isLinear = false;
        mesh.SetValue(IsShrink, 0);
        radiusCurrent = radiusOrigin * RadiusRatioAt(step);
        if (step == LastStep) RuntimeGameConfig.isLastRoundPvP = true;
    }
}

namespace Rumblegear.Game;

/// <summary>Values of the run in progress. None is stored.</summary>
public static class RuntimeGameConfig
{
    /// <summary>The player's car. Outside a level it is null or destroyed.</summary>
    public static Car? carCurrent;

    /// <summary>Minutes of play that the play-time quest has not been credited with yet.</summary>
    public static int timePlaying;
    public static bool isFreezeWhenCrit;
    public static float energyCar;
    public static bool buffPredator;
    public static bool buffInfinity;
    public static int extraLife;

    /// <summary>The survival zone has reached its last ring.</summary>
    public static bool isLastRoundPvP;
    public static int rankSurvival;

    /// <summary>The rivals of the last survival search; null before the first.</summary>
    public static SurvivalRuntimeData? survivalRuntimeData;

    static RuntimeGameConfig() => StaticState.OnReset(() =>
    {
        Reset();
        carCurrent = null;
        survivalRuntimeData = null;
        timePlaying = extraLife = rankSurvival = 0;
        buffPredator = buffInfinity = isLastRoundPvP = false;
    });

    /// <summary>For the start of a chapter run.</summary>
    public static void Reset()
    {
        isFreezeWhenCrit = false;
        energyCar = 0;
    }
}

namespace Rumblegear.Content;

/// <summary>The player's engine, which rises with the speed and falls silent with the game.</summary>
public sealed class CarEngineSound : Component
{
    private const float IdleVolume = 0.1f, FullVolume = 0.24f, IdlePitch = 0.8f, FullPitch = 1.7f;

    private float revs;

    public required Car Car { get; init; }

    public required AudioSource Source { get; init; }

    protected override void OnFrame()
    {
        var isPlaying = Clock.Delta > 0 && GameManager.Instance.currentState != StateTypes.LOSE;
        var isHeard = isPlaying && Car.IsMainCar() && Car.IsShow() && !GameSetting.isMuteSFX;
        revs = Scalar.MoveTowards(revs, Car.state == CarState.MOVE ? Car.carSpeed.GetSpeed() / Car.carData.speedMax : 0, 2 * Clock.Step);
        Source.Pitch = float.Lerp(IdlePitch, FullPitch, revs);
        Source.Volume = Scalar.MoveTowards(Source.Volume, isHeard ? Scalar.Blend(IdleVolume, FullVolume, revs) : 0, Clock.Step);

        // The result screen takes the level's ear away, and the engine must not idle on under it.
        if (Source.Volume <= 0 || (GameManager.Instance.currentState == StateTypes.WIN && revs <= 0)) Source.Stop();
        else if (!Source.IsPlaying) Source.Play();
    }
}

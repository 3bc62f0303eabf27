namespace Rumblegear.Game;

/// <summary>Moves a car forward in each physics step.</summary>
public interface ICarMovement
{
    void Tick();

    void SetSpeedRatio(float ratio);

    void AddSpeedInSurvival();
}

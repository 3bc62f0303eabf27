namespace Rumblegear.Content;

/// <summary>Starts the level's danger flash when the boss's bar first shows, and leaves it flashing for the fight.</summary>
public sealed class DangerWithBoss : Component
{
    private bool isStarted;

    protected override void OnEnable()
    {
        if (isStarted || !UIGameplay.HasInstance) return;
        isStarted = true;
        UIGameplay.Instance.ShowDanger();
    }
}

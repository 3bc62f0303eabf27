namespace Rumblegear.Game;

/// <summary>On a monster of the tutorial: tells the script when it is gone.</summary>
public sealed class EnemyTut : Component
{
    public Template? boosterPrefab;

    public void DropBooster()
    {
        if (boosterPrefab.TakeAt(Object.LocalPosition) is not null) Log.Info("INIT BOOSTER");
    }

    // Only a monster that was switched off itself is gone; the scene's end takes the others.
    protected override void OnDisable()
    {
        if (!Object.ActiveSelf && NTutorial.HasInstance) NTutorial.Instance.IncreaseEnemyDie();
    }
}

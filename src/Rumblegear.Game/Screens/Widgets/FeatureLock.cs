namespace Rumblegear.Game;

/// <summary>Greys out or hides a feature that the player has not reached. It tests once, as its scene starts.</summary>
public abstract class FeatureLock : Component
{
    public bool isHidden;
    public Label? textLevelRequire;
    public Button? buttonLock;
    public SceneObject? lockObj;

    protected abstract void Check();

    protected override void OnStart() => Check();

    protected void SetLock(string requirement)
    {
        if (isHidden)
        {
            Object.SetActive(false);
            return;
        }

        lockObj?.SetActive(true);
        textLevelRequire?.Text = requirement;
        buttonLock?.Interactable = false;
    }
}

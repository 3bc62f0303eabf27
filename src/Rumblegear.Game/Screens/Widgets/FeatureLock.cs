namespace Rumblegear.Game;

/// <summary>Greys out or hides a feature that the player has not reached. It tests once, as its scene starts.</summary>
public abstract class FeatureLock : Component
{
    public bool isHidden;
    public Label? textLevelRequire;
    public Button? buttonLock;
    public SceneObject? lockObj;

    /// <summary>What opens the feature, said when its locked button is tapped; empty while it is open.</summary>
    public string Why { get; private set; } = "";

    protected abstract void Check();

    protected override void OnStart() => Check();

    /// <summary>A tap on the locked button says what opens it, rather than doing nothing.</summary>
    public void SayWhy()
    {
        if (Why != "") ServiceNote.Say(Why);
    }

    protected void SetLock(string requirement, string why)
    {
        Why = why;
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

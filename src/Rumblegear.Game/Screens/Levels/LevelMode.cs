/*
 * Draws one difficulty tab as chosen, unchosen or locked, and passes a tap to SelectMapController.
 * The lock state lives in isLock, which SetLock and SetUnlock change and the other two leave
 * alone.
 */
namespace Rumblegear.Game;

/// <summary>A difficulty tab of the map grid.</summary>
public sealed class LevelMode : Component
{
    public LevelModeType mode = LevelModeType.Medium;
    public required Sprite activeSprite, unActiveSprite;
    public required Image background;
    public required SceneObject lockIcon;
    public required Button button;
    public bool isLock = true;

    public void SetActive()
    {
        background.Sprite = activeSprite;
        lockIcon.SetActive(false);
    }

    public void SetUnActive()
    {
        background.Sprite = unActiveSprite;
        // A locked tab gets its icon back here, since SetActive hides it without clearing isLock.
        lockIcon.SetActive(isLock);
    }

    public void SetLock()
    {
        isLock = true;
        lockIcon.SetActive(true);
        button.Interactable = false;
        background.Sprite = unActiveSprite;
    }

    public void SetUnlock()
    {
        isLock = false;
        lockIcon.SetActive(false);
        // Unlocking leaves the tab looking unchosen; SetActive must follow if it is to be
        // highlighted.
        background.Sprite = unActiveSprite;
        button.Interactable = true;
    }

    public void ClickMode()
    {
        if (!isLock) SelectMapController.Instance.SelectMode(mode);
    }
}

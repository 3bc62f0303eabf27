namespace Rumblegear.Game;

/// <summary>A menu that folds out of its button.</summary>
public sealed class ToggleMenu : Component
{
    public bool isOpen;
    public required SceneObject content;

    public void ClickMenu() => content.SetActive(isOpen = !isOpen);
}

/*
 * Sets the number and the sprite of one level button when told to; it keeps no record of whether
 * it is the active one.
 */
namespace Rumblegear.Game;

/// <summary>A level button of the strip.</summary>
public sealed class ItemLevel : Component
{
    public required Sprite activeSprite, unActiveSprite;
    public required Label levelTxt;
    public required Image image;
    public required Button button;

    public UiRect Rect => Object.Require<UiRect>();

    public void setUp(int level) => levelTxt.Text = $"{level}";

    public void ActiveLevel() => image.Sprite = activeSprite;

    public void UnActiveLevel() => image.Sprite = unActiveSprite;
}

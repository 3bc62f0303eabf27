/*
 * Keeps the label at a fixed offset from the car after each frame's movement, and hides it in
 * levels without a rescue.
 */
namespace Rumblegear.Game;

/// <summary>Shows, beside the car, how many victims it carries.</summary>
public sealed class VictimSavingUI : Component
{
    private static readonly Vector3 Offset = new(0, 0, -3.75f);

    public required SceneObject savingUI;
    public required Label victimSavingTxt;

    /// <summary>
    /// The count last written. No real count is -1, so the first pass writes the text even when
    /// nobody is carried.
    /// </summary>
    private int shown = -1;

    protected override void OnLateFrame()
    {
        savingUI.SetActive(LevelManager.Instance.levelConfig.saveVictim);
        if (!savingUI.ActiveSelf) return;
        savingUI.Position = PlayerCar.Position + Offset;
        var carried = VictimController.Instance.listVictim.Count;
        if (carried != shown) (shown, victimSavingTxt.Text) = (carried, carried > 0 ? $"<sprite=1>{carried}" : "");
    }
}

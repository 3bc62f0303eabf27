/*
 * Shows one VIP page at a time. OnStart picks the page from the player's level, the arrow handlers
 * move currentActiveVip by one, and ShowVip then applies it. Each handler also updates the arrows,
 * so that neither leads past an end.
 */
namespace Rumblegear.Game;

/// <summary>The VIP screen: a page for each level, turned with two arrows, opening on the player's own level.</summary>
public sealed class VipUIController : Component
{
    public required SceneObject[] listVip;
    public required SceneObject buttonNextRight, buttonNextLeft;
    public required Label vipTxt;

    /// <summary>
    /// Counts from 1, while listVip counts from 0: page 3 is entry 2.
    /// </summary>
    public int currentActiveVip = 1;

    public void ClickButtonNextRight()
    {
        if (currentActiveVip >= listVip.Length) return;
        currentActiveVip++;
        buttonNextRight.SetActive(currentActiveVip < listVip.Length);
        buttonNextLeft.SetActive(true);
        ShowVip();
    }

    public void ClickButtonNextLeft()
    {
        if (currentActiveVip <= 1) return;
        currentActiveVip--;
        buttonNextRight.SetActive(true);
        buttonNextLeft.SetActive(currentActiveVip > 1);
        ShowVip();
    }

    public void ShowVip()
    {
        for (var i = 0; i < listVip.Length; i++) listVip[i].SetActive(i == currentActiveVip - 1);
    }

    public void LoadHome() => SceneFlow.BackBeforeScene();

    protected override void OnStart()
    {
        var level = Vip.GetCurrentVip();
        // Level 0 has no page of its own, so page 1 opens while the label still reads "VIP 0".
        currentActiveVip = Math.Max(level, 1);
        vipTxt.Text = $"VIP {level}";
        buttonNextLeft.SetActive(currentActiveVip > 1);
        buttonNextRight.SetActive(currentActiveVip < listVip.Length);
        ShowVip();
    }
}

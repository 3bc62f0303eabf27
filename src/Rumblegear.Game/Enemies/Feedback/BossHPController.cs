namespace Rumblegear.Game;

/// <summary>The boss's bar on the screen. It is hidden until a boss introduces itself.</summary>
public sealed class BossHPController : Singleton<BossHPController>
{
    public required Image healthBar;
    public required Label hpTxt;
    public required Label bossNameTxt;
    public required SceneObject bossHP;

    private int maxHp;

    public void SetBossInfor(int maxHp, string bossName)
    {
        this.maxHp = maxHp;
        bossNameTxt.Text = bossName;
        bossHP.SetActive(true);
        SetHP(maxHp);
    }

    public void SetHP(int hpBoss)
    {
        var hp = Math.Min(hpBoss, maxHp);
        (hpTxt.Text, healthBar.Fill) = ($"{hp}/{maxHp}", (float)hp / maxHp);
    }
}

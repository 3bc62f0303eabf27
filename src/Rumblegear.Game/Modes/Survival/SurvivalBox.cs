namespace Rumblegear.Game;

/// <summary>A crate of the survival stadium. Any car's fire breaks it, and it drops one pickup of a kind drawn by weight.</summary>
public sealed class SurvivalBox : Component, ITakeDamage
{
    private const float RemoveDelay = 0.35f;

    public required int hpDefault;
    public required HealthBarComponent healthBar;
    public required SceneObject coreObj, fxObj, explosionFX;
    public required SoundClip audioClip;
    public required Template bigHp, smallHp, smallEnergy, shield, rangeView, powerUp, hpUp, speedUp, armorUp, starUp;

    /// <summary>Percent for each kind, in the order of the templates.</summary>
    public required int[] rewardRatioes;
    public required Collider coll;

    public int hpCurrent;

    /// <summary>A draw past the weights falls to the last kind.</summary>
    public static int RandomReward(IReadOnlyList<int> weights, int roll)
    {
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (roll >= sum && roll < sum + weights[i]) return i;
            sum += weights[i];
        }

        return weights.Count - 1;
    }

    public void TakeDamage(int damage)
    {
        if (hpCurrent <= 0) return;
        hpCurrent -= damage;
        RefreshHealthBar();
        if (hpCurrent > 0) return;

        coll.Enabled = false;
        coreObj.SetActive(false);
        fxObj.SetActive(false);
        explosionFX.SetActive(true);
        SoundManager.Instance.PlayOneShotFx(Position, audioClip);
        Object.Destroy(RemoveDelay);
        ShowReward();
    }

    public void RefreshHealthBar() => healthBar.SetAmount(Math.Max(0, hpCurrent) / (float)hpDefault, hpDefault);

    public void ShowReward() => GetItemPrefab(RandomReward()).TakeAt(Position);

    public int RandomReward() => RandomReward(rewardRatioes, Dice.Range(0, 100));

    public Template GetItemPrefab(int index) => index switch
    {
        0 => bigHp,
        1 => smallHp,
        2 => smallEnergy,
        3 => shield,
        4 => rangeView,
        5 => powerUp,
        6 => hpUp,
        7 => speedUp,
        8 => armorUp,
        _ => starUp,
    };

    protected override void OnWake() => hpCurrent = hpDefault;
}

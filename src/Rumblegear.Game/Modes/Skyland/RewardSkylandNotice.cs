namespace Rumblegear.Game;

/// <summary>The dot on the milestone button: some milestone is reached and not yet claimed.</summary>
public sealed class RewardSkylandNotice : Singleton<RewardSkylandNotice>
{
    public readonly int[] listStageReward = [3, 5, 8, 10, 15, 20, 25, 30];
    public required SceneObject notice;

    public bool Check()
    {
        var best = DecodeData.Get(EventSkyLandItem.BestStageKey);
        return listStageReward.Any(stage => best >= stage && DecodeData.Get(SkylandRewardItem.KeyOf(stage)) == 0);
    }

    public void CheckNotice() => notice.SetActive(Check());

    protected override void OnEnable() => CheckNotice();
}

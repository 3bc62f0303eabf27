/*
 * Shows one season quest and lets the player claim it. Setup keeps the quest kind, car and points
 * in fields and arms the button only for a quest that is done and unclaimed. Claim reads those
 * fields, so Setup has to run first; it saves the claim and its points, then leaves the visible
 * count to PointEff, which settles a debt registered with BattleSeasonUI.
 */
namespace Rumblegear.Game;

/// <summary>One season quest of one car. Only the car in use earns progress, and a car not owned shows its quests covered.</summary>
public sealed class QuestBattleSeasonElementUI : Component
{
    private const int PointIcons = 15;

    public required Image carIcon, processImg;
    public required Label questText, processText, pointText;
    public required SceneObject tickObj, blurLayerObj, outlineObj;
    public required Button claimBtn;
    public required Sprite pointIcon;

    public BattleQuestType questType;
    public CarName car;
    public int point;

    public void Setup(BattleQuestType kind, CarName carName, string text, int process, int target, int points, bool isClaimed)
    {
        (questType, car, point) = (kind, carName, points);
        questText.Text = text;
        pointText.Text = $"{points}";
        var isOwned = RuntimeStorage.carDataPersistent.HaveCar(carName);
        var isDone = isOwned && process >= target;
        blurLayerObj.SetActive(!isOwned);
        tickObj.SetActive(isDone && isClaimed);
        outlineObj.SetActive(isDone && !isClaimed);
        // Progress is capped at the target, so 7 of 5 reads 5/5, and a car not owned reads 0
        // whatever was passed in.
        var shown = isOwned ? Math.Min(process, target) : 0;
        processText.Text = $"{shown}/{target}";
        processImg.Fill = target <= 0 ? 0 : shown / (float)target;
        claimBtn.Object.SetActive(isDone && !isClaimed);
        claimBtn.Clicked = isDone && !isClaimed ? () => Claim(carName) : null;
    }

    public void Show() => Object.SetActive(true);

    /// <summary>The claim and its points are saved together at the tap; the bar counts up once the icons have flown.</summary>
    public void Claim(CarName carName)
    {
        var season = RuntimeStorage.battleSeasonData;
        // The stored claim is checked again here, so a repeated call cannot pay the points twice.
        if (season.QuestClaimed(carName, questType)) return;
        (claimBtn.Clicked, claimBtn.Interactable) = (null, false);
        claimBtn.Object.SetActive(false);
        tickObj.SetActive(true);
        outlineObj.SetActive(false);
        var screen = BattleSeasonUI.Instance;
        // Read before the points are paid, because ShowPoint needs the old total to count up from.
        var from = season.GetPoint();
        RuntimeStorage.Together(() =>
        {
            season.SetQuestClaimed(carName, questType);
            screen.PayPoint(point);
        });
        var owed = screen.owedRewards.Owe(1, () => screen.ShowPoint(from));
        Run(PointEff(owed));
        EventManager.CallEvent(GameEvent.BATTLE_SEASON_NOTI);
    }

    public IEnumerator<Wait> PointEff(OwedRewards.Owed owed)
    {
        var target = BattleSeasonUI.Instance.pointTarget;
        for (var i = 0; i < PointIcons; i++)
        {
            var from = pointText.Position + Dice.Effects.InsideUnitSphere() * 60;
            FlyingIcons.Instance.FlyOne(pointIcon, from, target, 0.8f);
            yield return Wait.Seconds(0.05f);
        }

        // Fifteen icons 0.05 s apart take 0.75 s, so with this pause the debt is paid about 1.25 s
        // after the tap.
        yield return Wait.Seconds(0.5f);
        owed.PayOne();
    }
}

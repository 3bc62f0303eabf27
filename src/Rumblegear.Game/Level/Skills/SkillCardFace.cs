/*
 * Shows a skill's data on a card and acts on the skill it shows. Show has to come first, since it
 * stores the data that Grant and IconSkillEff use. Grant gives the skill at once, while
 * IconSkillEff only plays the flight to the car and then lights the car up and announces the
 * skill.
 */
namespace Rumblegear.Game;

/// <summary>Shows a skill on a card: its icon and title, its grade's colours, and the level that taking it would bring.</summary>
public sealed class SkillCardFace : Component
{
    private const float FlightSeconds = 0.75f, EffectScale = 1.5f;

    public required Image skillIcon;
    public required Label skillNameText;

    /// <summary>By grade.</summary>
    public required SceneObject[] gradeLooks;
    public required SoundClip arrivalClip;
    public Label? levelText, decsText;

    public SkillSelectSO.SkillData skillData { get; private set; } = new();

    public void Show(SkillSelectSO.SkillData data)
    {
        skillData = data;
        (skillIcon.Sprite, skillNameText.Text) = (data.icon ?? skillIcon.Sprite, data.skillNameStr);
        // The grade's number is the index into gradeLooks, so the array must follow the enum's
        // order.
        foreach (var (grade, look) in gradeLooks.Index()) look.SetActive(grade == (int)data.skillSelectType);
        var owned = SkillSelectManager.Instance.GetLevelSkillSelect(data.skillName);
        // Shows the level after taking: with 2 owned the card says 3.
        levelText?.Text = owned == 0 ? "NEW" : $"{StaticVariables.LEVEL_STR} {owned + 1}";
        decsText?.Text = data.decs;
    }

    public void Grant() => SkillSelectManager.Instance.AddSkillSelectLogic(skillData.skillName);

    /// <summary>The icon leaves the card for the car, and the skill is announced as it arrives.</summary>
    public void IconSkillEff(SkillSelectDetailUI panel) => IconSkillEff(panel.Show);

    public void IconSkillEff(Action<string, string> announce)
    {
        // Held in locals, so the announcement names this skill even if the card is given another
        // during the flight.
        var (icon, hud, data) = (skillIcon.Object, UIGameplay.Instance.Object, skillData);
        // Under the HUD the icon no longer depends on the card, which may be hidden while it
        // flies.
        icon.SetParent(hud);
        icon.LocalRotation = Quaternion.Identity;
        // Without a camera the icon flies to the middle of the screen.
        var goal = hud.Rect!.FromScreen(Camera.Main?.WorldToScreen(PlayerCar.Position).XY ?? Screen.Center);
        icon.TweenScale(0.3f, FlightSeconds).Eased(Ease.InBack);
        icon.TweenLocalPosition(new Vector3(goal, 0), FlightSeconds).Eased(Ease.InCubic).Then(() =>
        {
            icon.SetActive(false);
            LightUpCar();
            announce(data.skillNameStr, data.decs);
        });
    }

    private void LightUpCar()
    {
        SoundManager.Instance.MainPOS(arrivalClip);
        var template = GameManager.Instance.sharePrefabs.GetPrefab(SharePrefabList.SUPER_POWER_EFF);
        // The car may be gone by the time the icon lands; then only the sound plays.
        if (RuntimeGameConfig.carCurrent is not { IsDestroyed: false } car || template.TakeAt(car.Position) is not { } effect) return;
        effect.SetParent(car.Object);
        // Scaled from the template's sample and not from the effect itself, so a reused effect
        // does not grow with each use.
        effect.LocalScale = template.Sample.LocalScale * EffectScale;
    }
}

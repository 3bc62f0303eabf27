/*
 * Shows the help text for the car that SelectCarUI has at the front. The showroom calls HideDocs
 * and then SetStarSkills whenever it fills its panel, which refreshes the icons, the locks and the
 * stored carData. The five button handlers all go through Toggle, which reads that carData to
 * decide whether a skill's text needs its unlock notice.
 */
namespace Rumblegear.Game;

/// <summary>The showroom's help for a car's skills: five buttons, each showing its text and hiding it again.</summary>
public sealed class DocsSelectCarUI : Component
{
    public const string STAR_SKILL_1 = "<color=#ECDE06>Unlock when the car reaches to 1 star</color>";
    public const string STAR_SKILL_2 = "<color=#ECDE06>Unlock when the car reaches to 3 stars</color>";
    public const string STAR_SKILL_3 = "<color=#ECDE06>Unlock when the car reaches to 5 stars</color>";

    private const float FadeSeconds = 0.2f;
    /// <summary>
    /// Matched by index with the layers array.
    /// </summary>
    private static readonly int[] StarNeeded = [1, 3, 5];

    public required Label docsText;
    public required UiGroup docsCanvas;

    /// <summary>One for each button, in the order of <see cref="Btn"/>.</summary>
    public required SceneObject[] lightBorderImgs;
    public required Image[] starSkillImgs;

    /// <summary>Over the 1-, 3- and 5-star skill icons.</summary>
    public required SceneObject[] layers;

    public Btn btnCurrent = Btn.NULL;
    /// <summary>
    /// Null while the shown car is not owned.
    /// </summary>
    public CarDataPersistent.CarDataStore? carData;

    private SceneObject? lightBorderCurrent;

    /// <summary>
    /// The first five values index lightBorderImgs, so their order must match that array. NULL
    /// means that no text is open and must not be used as an index.
    /// </summary>
    public enum Btn { ULTIMETE_SKILL, SUPER_POWER, ONE_STAR, THREE_STAR, FIVE_STAR, NULL }

    private static CarData? Shown => SelectCarUI.HasInstance ? SelectCarUI.Instance.carDataCurrent : null;

    public void SetStarSkills()
    {
        if (Shown is not { } car) return;
        for (var i = 0; i < starSkillImgs.Length && i < car.starSkillIcons.Length; i++) starSkillImgs[i].Sprite = car.GetStarSkillIcon(i);
        var cars = RuntimeStorage.carDataPersistent;
        carData = cars.HaveCar(car.carName) ? cars.GetCarDataByName(car.carName) : null;
        // A layer covers a skill that is still locked: with 3 stars the first two go and the third
        // stays, and a car not owned keeps them all.
        for (var i = 0; i < layers.Length; i++) layers[i].SetActive(carData is null || carData.star < StarNeeded[i]);
    }

    public void UltimateSkillDocs() => Toggle(Btn.ULTIMETE_SKILL);

    public void SuperPowerSkillDocs() => Toggle(Btn.SUPER_POWER);

    public void OneStarSkillDocs() => Toggle(Btn.ONE_STAR);

    public void ThreeStarSkillDocs() => Toggle(Btn.THREE_STAR);

    public void FiveStarSkillDocs() => Toggle(Btn.FIVE_STAR);

    public void HideDocs()
    {
        // Forgetting the button lets the next press on it open the text again instead of hiding
        // it.
        btnCurrent = Btn.NULL;
        lightBorderCurrent?.SetActive(false);
        docsCanvas.HideCanvas(FadeSeconds);
    }

    private void Toggle(Btn button)
    {
        if (btnCurrent == button)
        {
            HideDocs();
            return;
        }

        // The old border goes out first, because switching straight from one button to another
        // does not pass through HideDocs.
        lightBorderCurrent?.SetActive(false);
        lightBorderCurrent = lightBorderImgs[(int)button];
        lightBorderCurrent.SetActive(true);
        docsText.Text = TextOf(button);
        docsCanvas.ShowCanvas(FadeSeconds);
        btnCurrent = button;
    }

    private string TextOf(Btn button)
    {
        if (Shown is not { } car) return "";
        // A car not owned counts as -1 stars, so each star skill shows its unlock notice above the
        // text.
        var star = carData?.star ?? -1;
        return button switch
        {
            Btn.ULTIMETE_SKILL => car.skillInfoString,
            Btn.SUPER_POWER => car.SPInfoString,
            Btn.ONE_STAR => star > 0 ? car.oneStarSkillString : STAR_SKILL_1 + "\n \n" + car.oneStarSkillString,
            Btn.THREE_STAR => star > 2 ? car.threeStarSkillString : STAR_SKILL_2 + "\n \n" + car.threeStarSkillString,
            Btn.FIVE_STAR => star > 4 ? car.fiveStarSkillString : STAR_SKILL_3 + "\n \n" + car.fiveStarSkillString,
            _ => "",
        };
    }
}

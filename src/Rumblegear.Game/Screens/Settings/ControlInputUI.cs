namespace Rumblegear.Game;

/// <summary>Size and opacity of the stick and the skill buttons, and their side, tried out on sample pictures and stored on close.</summary>
public sealed class ControlInputUI : PopupCommon
{
    public const string JoystickSize = "joystickSize", JoystickAlpha = "joystickAlpha", SkillSide = "skillSide", SkillSize = "skillSize", SkillAlpha = "skillAlpha";

    private const int LeftSide = -1, RightSide = 1;
    private const float MinSkillAlpha = 0.3f;

    /// <summary>The level's interface when the popup sits in a level, so that the layout applies at once.</summary>
    public UIGameplay? uiMain;
    public float maxSize = 1, minSize = 0.5f;
    public required SceneObject joystickIllustrator, skillIllustrator;
    public required Image[] joystickImgs, skillImgs;
    public required Slider sizeJoystickUI, alphaJoystickUI, sizeSkillUI, alphaSkillUI;
    /// <summary>The faces of the two side buttons.</summary>
    public required Image leftBtn, rightBtn;

    /// <summary>The chosen side's look, then the other's.</summary>
    public required Sprite[] btnImgs;

    public bool isLeftSkillSize;

    private UiRect skillIllustratorRect => skillIllustrator.Require<UiRect>();

    public override void OpenEvent()
    {
        base.OpenEvent();

        // Over a paused level time stands still, so the fade would never finish.
        if (Clock.Scale == 0)
        {
            Tweens.Stop(group);
            group.Alpha = 1;
        }

        Setup();
        BackEventControl.Instance.canBackEvent = true;
    }

    public void Setup()
    {
        sizeJoystickUI.SetSilently(Preferences.GetFloat(JoystickSize, 0.4f));
        alphaJoystickUI.SetSilently(Preferences.GetFloat(JoystickAlpha, 0.25f));
        sizeSkillUI.SetSilently(Preferences.GetFloat(SkillSize, 0.6f));
        alphaSkillUI.SetSilently(Preferences.GetFloat(SkillAlpha, 1));
        UpdateJoystickSize();
        UpdateJoystickAlpha();
        UpdateSkillSize();
        UpdateSkillAlpha();
        if (Preferences.GetInt(SkillSide, LeftSide) == LeftSide) LeftSkillSide();
        else RightSkillSide();
    }

    public void LeftSkillSide() => ChooseSide(isLeft: true);

    public void RightSkillSide() => ChooseSide(isLeft: false);

    public void UpdateJoystickSize() => joystickIllustrator.LocalScale = new Vector3(Scalar.Blend(minSize, maxSize, sizeJoystickUI.Value));

    public void UpdateJoystickAlpha() => SetAlpha(joystickImgs, alphaJoystickUI.Value);

    public void UpdateSkillSize() => skillIllustrator.LocalScale = new Vector3(Scalar.Blend(minSize, maxSize, sizeSkillUI.Value));

    /// <summary>Never fully clear: a player must still find the buttons.</summary>
    public void UpdateSkillAlpha() => SetAlpha(skillImgs, Scalar.Blend(MinSkillAlpha, 1, alphaSkillUI.Value));

    public void Saving()
    {
        Preferences.SetFloat(JoystickSize, sizeJoystickUI.Value);
        Preferences.SetFloat(JoystickAlpha, alphaJoystickUI.Value);
        Preferences.SetInt(SkillSide, isLeftSkillSize ? LeftSide : RightSide);
        Preferences.SetFloat(SkillSize, sizeSkillUI.Value);
        Preferences.SetFloat(SkillAlpha, alphaSkillUI.Value);
        Preferences.Save();
        uiMain?.SetControl();
    }

    /// <summary>The back key and the close button both save, without a fade.</summary>
    public override void CloseEvent()
    {
        Saving();
        Object.SetActive(false);
        BackEventControl.Instance.RemoveAction();
    }

    protected override void OnWake()
    {
        base.OnWake();
        sizeJoystickUI.Changed = _ => UpdateJoystickSize();
        alphaJoystickUI.Changed = _ => UpdateJoystickAlpha();
        sizeSkillUI.Changed = _ => UpdateSkillSize();
        alphaSkillUI.Changed = _ => UpdateSkillAlpha();
    }

    private static void SetAlpha(Image[] images, float alpha)
    {
        foreach (var image in images) image.Alpha = alpha;
    }

    private void ChooseSide(bool isLeft)
    {
        isLeftSkillSize = isLeft;
        (leftBtn.Sprite, rightBtn.Sprite) = isLeft ? (btnImgs[0], btnImgs[1]) : (btnImgs[1], btnImgs[0]);
        MoveToSide(skillIllustratorRect, isLeft);

        // The stick takes the other side in a level, so the sample does too.
        MoveToSide(joystickIllustrator.Require<UiRect>(), !isLeft);
    }

    private static void MoveToSide(UiRect rect, bool isLeft)
    {
        var position = rect.AnchoredPosition;
        var edge = new Vector2(isLeft ? 0 : 1, 0.5f);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge, edge, rect.Pivot with { X = edge.X });
        rect.AnchoredPosition = position with { X = isLeft ? MathF.Abs(position.X) : -MathF.Abs(position.X) };
    }
}

namespace Rumblegear.Game;

/// <summary>
/// Dims the whole screen but one control, which stays where it is and keeps working, and points a hand at it. Taps on
/// the dim do nothing. While anything covers the control, such as a popup that opened over it, the dim and the hand
/// give way, so that whatever covers it can be used; they come back when it is uncovered. When the control goes away,
/// the owner hears of it.
/// </summary>
public sealed class TutorialSpotlight : Component
{
    /// <summary>Where the hand points from; by default from below a control in the screen's top half, from above lower down.</summary>
    public enum HandSide
    {
        Auto,
        Above,
        Below,

        /// <summary>From the left, for a control with words just above it and no room below.</summary>
        Left,
    }

    private const float Margin = 12, BobUnits = 18, BobPerSecond = 5, LostAfterSeconds = 0.6f, HandGap = 70, FadeInSeconds = 0.2f;

    /// <summary>Above, below, left and right of the hole.</summary>
    public required UiRect[] shades;

    /// <summary>Clear, in the same order: they frame the control itself, so that the hole's margin lets no tap through to its neighbours.</summary>
    public required UiRect[] guards;
    public required SceneObject hand;
    public required UiGroup group;

    private Control? target;
    private float unusableFor;
    private Action? lost;
    private float age;
    private HandSide side;
    private bool givenWay;

    public bool IsShown => target is not null;

    public void Show(Control control, Action? onLost = null, HandSide hand = HandSide.Auto)
    {
        (target, lost, unusableFor, side) = (control, onLost, 0, hand);
        Object.SetActive(true);
        GiveWay(false);
        Place();
    }

    public void Hide()
    {
        (target, lost) = (null, null);
        Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (target is null) return;
        // A popup that closes may only fade its button, so a control that stays out of use counts as gone.
        unusableFor = target.Exists() && target.IsUsable ? 0 : unusableFor + Clock.Delta;
        if (!target.Exists() || !target.Object.ActiveInHierarchy || unusableFor > LostAfterSeconds)
        {
            var onLost = lost;
            Hide();
            onLost?.Invoke();
            return;
        }

        // Whatever is in front of the control was opened after the step began, and takes the player's taps first.
        var covered = Ui.ReachablePoint(target) is null;
        if (covered != givenWay) GiveWay(covered);
        age += Clock.Delta;
        Place();
    }

    private void GiveWay(bool away)
    {
        givenWay = away;
        foreach (var part in shades) part.Object.SetActive(!away);
        foreach (var part in guards) part.Object.SetActive(!away);
        hand.SetActive(!away);
        if (away) return;
        group.Alpha = 0;
        group.ShowCanvas(FadeInSeconds);
    }

    private void Place()
    {
        if (target is null) return;
        var root = Object.Require<UiRect>();
        var whole = root.LocalArea;
        var area = target.Rect.ScreenArea;
        var (min, max) = (root.FromScreen(area.Min), root.FromScreen(area.Max));
        Frame(shades, whole, min - new Vector2(Margin), max + new Vector2(Margin));
        Frame(guards, whole, min, max);
        var bob = HandGap + MathF.Sin(age * BobPerSecond) * BobUnits;
        if (side == HandSide.Left)
        {
            hand.Position = target.Object.Position - new Vector3(area.Width * 0.5f + bob, 0, 0);
            hand.LocalAngles = new Vector3(0, 0, -90);
            return;
        }

        // The hand points up from below a control in the screen's top half, and down from above one lower down.
        var fromAbove = side == HandSide.Auto ? area.Center.Y < Screen.Size.Y / 2 : side == HandSide.Above;
        var reach = area.Height * 0.5f + bob;
        hand.Position = target.Object.Position + new Vector3(0, fromAbove ? reach : -reach, 0);
        hand.LocalAngles = new Vector3(0, 0, fromAbove ? 180 : 0);
    }

    private static void Frame(UiRect[] around, Area whole, Vector2 min, Vector2 max)
    {
        var (top, bottom) = (whole.Max.Y - max.Y, min.Y - whole.Min.Y);
        around[0].Stretch(new Insets(0, 0, 0, max.Y - whole.Min.Y));
        around[1].Stretch(new Insets(0, whole.Max.Y - min.Y, 0, 0));
        around[2].Stretch(new Insets(0, top, whole.Max.X - min.X, bottom));
        around[3].Stretch(new Insets(max.X - whole.Min.X, top, 0, bottom));
    }
}

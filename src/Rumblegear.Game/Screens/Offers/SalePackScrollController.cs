namespace Rumblegear.Game;

/// <summary>
/// The shop's sale carousel: four pack panels that glide on by themselves every few seconds, with a dot under them for
/// each pack that lights the one on show. A returning player is shown the second pack first.
/// </summary>
public sealed class SalePackScrollController : Component
{
    private const float SnapSeconds = 0.3f;

    // Where the content stands for packs 1 to 4; the panels are laid out to match.
    private static readonly float[] PackPositions = [0, -950, -1920, -2880];
    private static readonly Color DotColor = Color.Bytes(255, 255, 255), ShownDotColor = Color.Bytes(255, 244, 0);

    // A flick coasts on; the carousel settles on a pack once it has all but stopped.
    private const float SettledSpeed = 60;

    public required ScrollView scrollRectSale;
    public required UiRect saleContent;
    public required List<SceneObject> listSalePacks;
    public required List<Image> listSliderController;

    /// <summary>The pack on show, from 1.</summary>
    public int currentPackId = 1;

    private readonly float maxTimeBetweenAutoSelect = 4;
    private float timeAutoCount;
    private bool isMovedByHand;

    /// <summary>How far the player has scrolled it: 0 at the first pack, 1 at the last.</summary>
    private float ScrollValue => scrollRectSale.Progress;

    public void SnapToTargetPosition(int packID)
    {
        currentPackId = packID;
        UpdateSliderController();
        snapTo(packID is >= 1 and <= 4 ? PackPositions[packID - 1] : 0);
    }

    public void AutoSelectPackage()
    {
        SnapToTargetPosition(currentPackId >= listSalePacks.Count ? 1 : currentPackId + 1);
    }

    /// <summary>Moves the packs without changing the one that counts as shown.</summary>
    public void snapTo(float position)
    {
        scrollRectSale.Stop();
        Tweens.Stop(saleContent);
        saleContent.TweenAnchoredX(position, SnapSeconds);
    }

    /// <summary>The scroll view's notice: only the player's own scrolling picks the pack, not a glide.</summary>
    public void UpdatePosition()
    {
        if (!scrollRectSale.IsDragging && scrollRectSale.Velocity == Vector2.Zero) return;
        isMovedByHand = true;
        var count = listSalePacks.Count;
        var shown = Math.Clamp((int)MathF.Floor(ScrollValue / (1f / count)), 0, count - 1) + 1;
        if (shown == currentPackId) return;
        currentPackId = shown;
        UpdateSliderController();
    }

    public void UpdateSliderController()
    {
        timeAutoCount = 0;
        foreach (var dot in listSliderController) dot.Color = DotColor;
        if (currentPackId >= 1 && currentPackId <= listSliderController.Count) listSliderController[currentPackId - 1].Color = ShownDotColor;
    }

    protected override void OnStart()
    {
        scrollRectSale.Changed = UpdatePosition;
        if (RuntimeStorage.userData.GetDayPlayed() > 1) SnapToTargetPosition(2);
        else UpdateSliderController();
    }

    protected override void OnFrame()
    {
        if (scrollRectSale.IsDragging)
        {
            // The player's hand wins over a glide in progress, and holds the next turn back.
            Tweens.Stop(saleContent);
            timeAutoCount = 0;
            return;
        }

        if (isMovedByHand && MathF.Abs(scrollRectSale.Velocity.X) < SettledSpeed)
        {
            isMovedByHand = false;
            SnapToTargetPosition(currentPackId);
        }

        timeAutoCount += Clock.Delta;
        if (timeAutoCount >= maxTimeBetweenAutoSelect) AutoSelectPackage();
    }
}

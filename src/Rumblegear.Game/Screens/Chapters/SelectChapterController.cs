namespace Rumblegear.Game;

/// <summary>The row of chapter cards, which snaps to the one nearest its centre. At rest it does no work.</summary>
public sealed class SelectChapterController : Component
{
    public const string SelectedKey = "current_chapter_selected";

    private const float SnapBelowSpeed = 250, SnapRate = 3, Settled = 0.5f;

    // The speed from which a glide covers one unit before it dies away.
    private const float GlideSpeed = 2.9f;

    public required UiRect content, _center;
    public required ScrollView scroll;
    public required ChapterUI[] chapterItem;

    /// <summary>In the cards' order. Only the centred card's shows.</summary>
    public List<SceneObject> listRewardChaptersBTN = [];

    private int chapterDistance;
    private int minButtonNum = -1;

    private bool isRunning => scroll.IsDragging || MathF.Abs(scroll.Velocity.X) > SnapBelowSpeed;

    private float Offset { get => content.AnchoredPosition.X; set => content.AnchoredPosition = content.AnchoredPosition with { X = value }; }

    public void OnValueChange() => Offset = Math.Clamp(Offset, -chapterDistance * (chapterItem.Length - 1), 0);

    /// <summary>Throws the row so that it comes to rest on that card.</summary>
    public void GlideTo(int index) => scroll.Velocity = new Vector2((-chapterDistance * index - Offset) * GlideSpeed, 0);

    public void GlideBy(int cards) => GlideTo(minButtonNum + cards);

    protected override void OnStart()
    {
        var currentChapterSelected = Math.Clamp(DecodeData.Get(SelectedKey, 1), 1, chapterItem.Length);
        chapterDistance = (int)MathF.Round(MathF.Abs(CentreOf(1) - CentreOf(0)));
        Offset = -chapterDistance * (currentChapterSelected - 1);
        foreach (var card in chapterItem) card.Deactivate();
        SetActiveChapter(currentChapterSelected - 1);
    }

    protected override void OnFrame()
    {
        var nearest = Math.Clamp((int)MathF.Round((_center.ScreenArea.Center.X - CentreOf(0)) / chapterDistance), 0, chapterItem.Length - 1);
        if (nearest != minButtonNum) SetActiveChapter(nearest);
        var goal = -chapterDistance * minButtonNum;
        if (isRunning || Offset == goal) return;
        Offset = MathF.Abs(goal - Offset) < Settled ? goal : float.Lerp(Offset, goal, Clock.Delta * SnapRate);
    }

    private float CentreOf(int card) => chapterItem[card].Object.Rect!.ScreenArea.Center.X;

    private void SetActiveChapter(int index)
    {
        // Cards share their skies, so the old one must go first.
        chapterItem.ElementAtOrDefault(minButtonNum)?.Deactivate();
        chapterItem[minButtonNum = index].Activate();
        for (var i = 0; i < listRewardChaptersBTN.Count; i++) listRewardChaptersBTN[i].SetActive(i == index);
    }
}

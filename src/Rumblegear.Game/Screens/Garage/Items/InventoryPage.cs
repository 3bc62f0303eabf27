namespace Rumblegear.Game;

/// <summary>One tab of the inventory with its scrolling grid of pooled cells.</summary>
public sealed class InventoryPage : Component
{
    private const float FadeSeconds = 0.2f, StaggerSeconds = 0.04f;

    // More than a screenful. The rest stand there at once, or a long list would scroll into cells that have yet to appear.
    private const int StaggeredCells = 30;

    public required Button tab;
    public required Image tabImage;
    public required UiGroup canvas;
    public required ScrollView scroll;
    public required SceneObject emptyNote;
    public required float appearSeconds;

    private readonly List<ItemInventoryUI> cells = [];

    public IReadOnlyList<ItemInventoryUI> Cells => cells;

    public int IndexOf(ItemInventoryUI cell) => cells.IndexOf(cell);

    public ItemInventoryUI Add(Template template, int? index = null)
    {
        var content = scroll.Content.Object;
        var cell = PoolByID.Instance.GetPrefab<ItemInventoryUI>(template, content);
        Tweens.Stop(cell.Object);
        cell.Object.SetParent(content, keepWorldPlacement: false);
        cell.Object.MoveToFront();
        cell.Object.LocalScale = Vector3.One;

        // Freed cells lie hidden among the others, so a place in the list is not a sibling index.
        if (index < cells.Count) cell.Object.SiblingIndex = cells[index.Value].Object.SiblingIndex;
        cells.Insert(index ?? cells.Count, cell);
        emptyNote.SetActive(false);
        return cell;
    }

    public void Release(ItemInventoryUI cell)
    {
        if (!cells.Remove(cell)) return;
        PoolByID.Instance.PushToPool(cell.Object);
        emptyNote.SetActive(cells.Count == 0);
    }

    public void Clear()
    {
        foreach (var cell in cells) PoolByID.Instance.PushToPool(cell.Object);
        cells.Clear();
        emptyNote.SetActive(true);
    }

    public void Show(Ease ease)
    {
        scroll.Progress = 0;
        canvas.ShowCanvas(FadeSeconds);
        foreach (var (index, cell) in cells.Take(StaggeredCells).Index())
        {
            Tweens.Stop(cell.Object);
            cell.Object.LocalScale = Vector3.Zero;
            cell.Object.TweenScale(1, appearSeconds).Eased(ease).Delayed(index * StaggerSeconds);
        }
    }
}

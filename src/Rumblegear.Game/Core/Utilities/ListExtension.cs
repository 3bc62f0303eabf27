namespace Rumblegear.Game;

public static class ListExtension
{
    /// <summary>Removes without shifting: the last element takes the removed one's place.</summary>
    public static void RemoveElementOptimize<T>(this List<T> list, T element)
    {
        var index = list.IndexOf(element);
        if (index < 0) return;
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}

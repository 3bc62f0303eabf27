/*
 * Walks the object tree by recursion through Parent or Children, except for Tree, which keeps its
 * own stack and yields lazily. The downward component searches visit an object before its
 * children, and check only the children's ActiveSelf, not that of the object they start from.
 * GetAllInChildren fills a new list through Collect, while Find takes the first match from Tree
 * and walks no further.
 */
namespace Rumblegear.Engine;

/// <summary>Searches above and below an object. Each includes the object itself and goes in hierarchy order.</summary>
public static class TreeSearch
{
    extension(SceneObject self)
    {
        public bool IsWithin(SceneObject ancestor) => self == ancestor || (self.Parent?.IsWithin(ancestor) ?? false);

        public T? GetInParents<T>() where T : class => self.Get<T>() ?? self.Parent?.GetInParents<T>();

        public T? GetInChildren<T>(bool includeInactive = false) where T : class
        {
            if (self.Get<T>() is { } own) return own;
            // Skipping an inactive child skips all that lies below it, even objects that are
            // themselves switched on.
            for (var i = 0; i < self.Children.Count; i++)
                if ((includeInactive || self.Children[i].ActiveSelf) && self.Children[i].GetInChildren<T>(includeInactive) is { } found) return found;
            return null;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
        {
            List<T> found = [];
            self.Collect(found, includeInactive);
            return found;
        }

        /// <summary>Appends to the caller's list.</summary>
        public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
        {
            for (var i = 0; i < self.Components.Count; i++)
                if (self.Components[i] is T match) found.Add(match);
            for (var i = 0; i < self.Children.Count; i++)
                if (includeInactive || self.Children[i].ActiveSelf) self.Children[i].Collect(found, includeInactive);
        }

        /// <summary>The first object of that name at any depth, active or not.</summary>
        public SceneObject? Find(string name) => self.Tree().FirstOrDefault(o => o.Name == name);

        public IEnumerable<SceneObject> Tree()
        {
            Stack<SceneObject> open = new([self]);
            while (open.TryPop(out var next))
            {
                yield return next;
                // Pushed last to first, so that the first child is popped next: children A and B
                // come out as A, all below A, then B.
                for (var i = next.Children.Count - 1; i >= 0; i--) open.Push(next.Children[i]);
            }
        }
    }
}

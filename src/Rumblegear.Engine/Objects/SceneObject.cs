namespace Rumblegear.Engine;

/// <summary>
/// A node of a scene's tree: a placement with components. A tree that is in no scene yet sleeps, which is how a
/// recipe builds an instance whole before anything in it wakes.
/// </summary>
public sealed class SceneObject : Placement, IMortal
{
    private static int lastId, lastSampleId, samplesBuilding;

    private readonly List<Component> components = [];
    private Scene? rootScene;
    private bool isDying;

    static SceneObject() => StaticState.OnReset(() => (lastId, lastSampleId) = (0, 0));

    /// <summary>A live, empty object in the active scene.</summary>
    public SceneObject(string name) : this(name, null) => JoinScene(Scenes.Active);

    internal SceneObject(string name, Template? recipe) => (Name, Recipe) = (name, recipe);

    /// <summary>
    /// Counts up in the order in which the world makes its objects. A template's sample never enters the world and counts
    /// down from -1 instead, so that whoever asks for a sample first, a painter among them, changes no other object's id.
    /// </summary>
    public int Id { get; } = samplesBuilding > 0 ? --lastSampleId : ++lastId;
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The template that this object is the root of, if any.</summary>
    public Template? Recipe { get; }

    public Scene? Scene => Root.rootScene;
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of an object of the interface.</summary>
    public UiRect? Rect { get; internal set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rect?.TellParentLayout();
        }
    }

    private List<SceneObject>? Siblings => Parent is null ? rootScene?.RootList : Parent.children;

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, null) { Layer = Layer, LocalPosition = localPosition };
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>On an active object the component wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.OnAttached();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Becomes the parent's last child; with no parent, a root of the scene it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot go under itself.");
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var scene = Scene;
        Rect?.TellParentLayout();
        Siblings?.Remove(this);
        (Parent, rootScene) = (parent, parent is null ? scene : null);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            Place(position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0) LocalScale = scale / parentScale;
        }

        Rect?.OnReparented(keepWorldPlacement);
        if (parent is { IsDestroyed: true }) DestroyNow();
        else RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this object a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        SetParent(null);
        JoinScene(scene);
    }

    public void KeepAcrossScenes() => MoveTo(Scenes.Kept);

    /// <summary>Runs this object's recipe again. The copy takes this one's local placement and active flag, and nothing else.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = (Recipe ?? throw new InvalidOperationException($"{this} was not made from a template.")).Build();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale, copy.ActiveSelf) = (LocalPosition, LocalRotation, LocalScale, ActiveSelf);
        return copy.Release(parent);
    }

    /// <summary>Destroys this object and its children at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Builds or changes a template's sample, whose objects take ids of their own.</summary>
    internal static T ForSample<T>(Func<T> build)
    {
        samplesBuilding++;
        try
        {
            return build();
        }
        finally
        {
            samplesBuilding--;
        }
    }

    /// <summary>Brings a sleeping tree into the world.</summary>
    internal SceneObject Release(SceneObject? parent)
    {
        if (parent is null) JoinScene(Scenes.Active);
        else SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    internal void JoinScene(Scene scene, bool wake = true)
    {
        if (IsDestroyed) return;
        Siblings?.Remove(this);
        rootScene = scene;
        scene.RootList.Add(this);
        if (wake) RefreshActivity();
        else UpdateFlags();
    }

    internal void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        RefreshActivity();
        for (var i = 0; i < components.Count; i++) components[i].Finish();
        foreach (var child in children.ToArray()) child.DestroyNow();
        IsDestroyed = true;

        // Late readers still get the place where it stood.
        var (position, rotation) = (Position, Rotation);
        Siblings?.Remove(this);
        (Parent, rootScene) = (null, null);
        Place(position, rotation);
    }

    internal void RemoveNow(Component component)
    {
        component.Finish();
        components.Remove(component);
    }

    /// <summary>Wakes, enables or disables the tree's components, parents first.</summary>
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A hook has moved children about. Going over them again is harmless, and misses none.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }

    // Flags go first, so that a waking component can already find the rest of its tree.
    private void RefreshActivity()
    {
        if (UpdateFlags()) RefreshComponents();
    }

    private bool UpdateFlags()
    {
        var active = ActiveSelf && !isDying && (Parent?.ActiveInHierarchy ?? rootScene is not null);
        if (active == ActiveInHierarchy) return false;
        ActiveInHierarchy = active;
        if (!active)
            foreach (var component in components) component.StopRoutines();
        foreach (var child in children) child.UpdateFlags();
        return true;
    }
}

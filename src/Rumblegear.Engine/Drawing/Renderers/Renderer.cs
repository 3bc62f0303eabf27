namespace Rumblegear.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    private NamedValues? values;
    private Action<bool>? visibilityChanged;
    private bool wasVisible;

    /// <summary>
    /// True at the end of the frame in which it came into any camera's view, false when it left the last one or was switched off.
    /// It needs no window.
    /// </summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            visibilityChanged += value;
            if (IsRunning) Graphics.Watch(this);
        }
        remove => visibilityChanged -= value;
    }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Another piece of the same model, whose tint, named values and enable switch this one follows.</summary>
    public Renderer? Leader { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Switched on, led by nothing that is off, and in the running world: one left over from an abandoned world is not.</summary>
    public bool IsShown => IsRunning && Graphics.Lists(this) && Leader is not { Enabled: false };

    public bool IsVisible => IsShown && Camera.AnySees(SightBounds, Object.Layer);

    internal int Slot { get; set; }

    internal bool IsWatched { get; set; }

    /// <summary>What a camera must see for the renderer to be on screen: by default its <see cref="Bounds"/>, and never anything that only a window keeps.</summary>
    protected virtual Bounds SightBounds => Bounds;

    public float GetValue(string name) => values?.Get(name) ?? Material.GetValue(name);

    public void SetValue(string name, float value) => (values ??= new NamedValues()).Set(name, value);

    public Tween TweenValue(string name, float goal, float duration) =>
        Tweens.Start(this, self => self.GetValue(name), (self, from, to, t) => self.SetValue(name, float.Lerp(from, to, t)), goal, duration);

    /// <summary>Becomes the <see cref="Leader"/> of every mesh that is in a model's tree now.</summary>
    public void Lead(SceneObject model)
    {
        foreach (var component in model.Components)
            if (component is MeshRenderer piece && piece != this) piece.Leader = this;
        foreach (var child in model.Children) Lead(child);
    }

    public Look LookWith(Material material)
    {
        var look = material.CurrentLook();
        Leader?.Change(ref look);
        Change(ref look);
        return look;
    }

    internal void NoticeVisibility()
    {
        if (IsVisible == wasVisible) return;
        wasVisible = !wasVisible;
        try
        {
            visibilityChanged?.Invoke(wasVisible);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    protected override void OnEnable()
    {
        Graphics.Add(this);
        if (visibilityChanged is not null) Graphics.Watch(this);
    }

    protected override void OnDisable()
    {
        Graphics.Remove(this);
        NoticeVisibility();
    }

    private void Change(ref Look look)
    {
        look.Tint *= Tint;
        values?.ApplyTo(ref look);
    }
}

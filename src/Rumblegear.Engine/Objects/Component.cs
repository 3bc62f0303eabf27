namespace Rumblegear.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. A hook that throws is logged, and the frame goes on.</summary>
public abstract class Component : IMortal
{
    private bool enabled = true;
    private bool hasWoken;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Switching it off stops the hooks, but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    public Quaternion Rotation { get => Object.Rotation; set => Object.Rotation = value; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each of the lifecycle's lists that holds this component.</summary>
    internal int Listed { get; set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now. It stops when the object is deactivated, and never starts on an inactive one.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>
    /// For a routine that repeats one step on a timer, such as a countdown's label, a counter of play time or a light's
    /// flicker: once it has had a turn, it is not counted as something still to come on the screen (see
    /// <see cref="Settling"/>).
    /// </summary>
    public Routine RunRepeating(IEnumerator<Wait> steps) => Routines.Start(this, steps, repeating: true);

    /// <summary>Runs an action after a delay in game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => Run(Delay(seconds, action));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the frame's end.</summary>
    public void Remove() => Lifecycle.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active, even if this component is switched off.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step, and after everything loaded with it has woken.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The game is closing; every object still exists.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A solid collider of this object, or of its body, has begun to touch another.</summary>
    protected virtual void OnCollide(Collider other) { }

    /// <summary>A collider of this object, or of its body, has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    /// <summary>Every step of an overlap, the first included.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    /// <summary>The two have moved apart. It is not called when one of them is switched off.</summary>
    protected virtual void OnOverlapEnd(Collider other) { }

    internal static string NameOf(Hook repeating) => repeating switch
    {
        Hook.Step => nameof(OnStep),
        Hook.Frame => nameof(OnFrame),
        _ => nameof(OnLateFrame),
    };

    /// <summary>It has just been put on its object, which may be asleep.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Brings the component in line with its object's activity and its own switch.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (Object.ActiveInHierarchy && !hasWoken)
        {
            hasWoken = true;
            Call(Hook.Wake);
        }

        var shouldRun = enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Lifecycle.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (hasWoken) Call(Hook.Destroy);
        StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    internal void Call(ContactHook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case ContactHook.Collide: OnCollide(other); break;
                case ContactHook.OverlapBegin: OnOverlapBegin(other); break;
                case ContactHook.OverlapStay: OnOverlapStay(other); break;
                case ContactHook.OverlapEnd: OnOverlapEnd(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

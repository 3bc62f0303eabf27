/*
 * Records component hooks in the order they arrive, so that a test can compare them as one string.
 * Witnesses made by NewWitness share the log's list, and Take reads it out.
 */
namespace Rumblegear.Tests;

/// <summary>Writes down the hooks that its witnesses get, as "object.hook".</summary>
internal sealed class HookLog
{
    private readonly List<string> entries = [];

    public Component NewWitness(bool everyFrame = false) => new Witness(this, everyFrame);

    public void Add(string entry) => entries.Add(entry);

    /// <summary>
    /// Empties the log as it reads, so a call returns just what came since the last one.
    /// </summary>
    public string Take()
    {
        var text = string.Join(' ', entries);
        entries.Clear();
        return text;
    }

    private sealed class Witness(HookLog log, bool everyFrame) : Component
    {
        protected override void OnWake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnStep() => Note("step", everyFrame);
        protected override void OnFrame() => Note("frame", everyFrame);
        protected override void OnLateFrame() => Note("late", everyFrame);
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Step, frame and late pass everyFrame as wanted, so a default witness leaves them out.
        /// </summary>
        private void Note(string hook, bool wanted = true)
        {
            if (wanted) log.Add($"{Object.Name}.{hook}");
        }
    }
}

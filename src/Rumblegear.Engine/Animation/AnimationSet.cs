namespace Rumblegear.Engine;

/// <summary>The clips of one skeleton, shared by all its animators. The first clip plays from the start.</summary>
public sealed class AnimationSet
{
    private readonly AnimationClip[] clips;
    private readonly Dictionary<string, AnimationClip> byTrigger = [];

    public AnimationSet(params AnimationClip[] clips)
    {
        this.clips = [.. clips];
        FirstLoop = Array.Find(clips, clip => clip.End == ClipEnd.Loop);
        foreach (var clip in clips)
            foreach (var trigger in clip.Triggers) byTrigger[trigger] = clip;
    }

    public IReadOnlyList<AnimationClip> Clips => clips;

    internal AnimationClip? FirstLoop { get; }

    /// <summary>A set with further clips. One that has the name of an old clip takes its place.</summary>
    public AnimationSet With(params AnimationClip[] more) => new([
        .. clips.Select(old => Array.Find(more, clip => clip.Name == old.Name) ?? old),
        .. more.Where(clip => !Array.Exists(clips, old => old.Name == clip.Name))]);

    public AnimationClip? StartedBy(string trigger) => byTrigger.GetValueOrDefault(trigger);

    internal AnimationClip? WantedBy(Animator animator)
    {
        foreach (var clip in clips)
            if (clip.Condition?.Invoke(animator) == true) return clip;
        return null;
    }
}

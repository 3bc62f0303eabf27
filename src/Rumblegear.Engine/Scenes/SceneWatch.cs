namespace Rumblegear.Engine;

/// <summary>Tells when the loaded scenes have changed since it last looked. Allocates only on a change.</summary>
public sealed class SceneWatch
{
    private readonly List<Scene> seen = [];

    /// <summary>True once for each change of the loaded scenes, the first look included.</summary>
    public bool Changed()
    {
        var loaded = Scenes.Loaded;
        var isSame = loaded.Count == seen.Count;
        for (var i = 0; i < loaded.Count && isSame; i++) isSame = loaded[i] == seen[i];
        if (isSame) return false;
        seen.Clear();
        seen.AddRange(loaded);
        return true;
    }

    /// <summary>The scenes seen last, by name, such as "PrePlay+Gameplay".</summary>
    public string Names => string.Join("+", seen.Select(scene => scene.Name));
}

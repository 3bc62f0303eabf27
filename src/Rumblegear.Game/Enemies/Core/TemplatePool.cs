using System.Diagnostics.CodeAnalysis;

namespace Rumblegear.Game;

/// <summary>Short forms for taking shots and effects from <see cref="NPoolController"/> and giving them back.</summary>
public static class TemplatePool
{
    /// <summary>A copy in the template's own rotation. No template gives nothing.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? TakeAt(this Template? template, Vector3 position) =>
        template is null ? null : NPoolController.Instance.GetGameObject(template, position, template.Sample.LocalRotation);

    public static void ReturnToPool(this SceneObject? copy)
    {
        if (copy.Exists()) NPoolController.Instance.ReleaseGameObject(copy);
    }
}

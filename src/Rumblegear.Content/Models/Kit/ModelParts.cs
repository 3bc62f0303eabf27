/*
 * Hangs a mesh under a scene object as a new named child and returns the renderer, not the child.
 */
namespace Rumblegear.Content;

public static class ModelParts
{
    /// <summary>A child that shows a mesh.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default, Material? material = null) =>
        parent.AddChild(name, localPosition).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });
}

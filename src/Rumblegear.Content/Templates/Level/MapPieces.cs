namespace Rumblegear.Content;

public static class MapPieces
{
    /// <summary>Registers a template that a map record of that kind can name.</summary>
    public static void AddMapPiece(this Catalog catalog, EnviromentType type, string name, Action<SceneObject> recipe) =>
        catalog.Add(MapKinds.PathOf(type, name), () => new Template(name, root =>
        {
            root.Add<Enviroment>();
            recipe(root);
        }));

    /// <summary>Makes something a target that the car's guns pick and its shots hurt.</summary>
    public static void MakeTarget(this SceneObject target, string tag, string layer, float radius, float aimHeight = 2)
    {
        (target.Tag, target.Layer) = (tag, layer);
        target.Add(new CapsuleCollider { Radius = radius, Height = 2 * radius + 6, Center = Vector3.Up * 3 });
        target.Add(new EnemyCenter { centerPoint = target.AddChild("Center", Vector3.Up * aimHeight) });
    }
}

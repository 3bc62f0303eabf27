namespace Rumblegear.Content;

/// <summary>
/// A monster's rigid pieces, standing on the origin and facing +z. Each piece is modelled around its own joint, and the joints
/// bear the names that its skeleton's clips move. Keep a model in a static field.
/// </summary>
/// <param name="color">Of the chips that fly when it is hit.</param>
/// <param name="height">To the top of its head.</param>
/// <param name="radius">Of the trunk, without weapons and wings.</param>
public sealed class MonsterModel(AnimationSet moves, Color color, float height, float radius)
{
    /// <summary>The joint at the feet, which carries all the others.</summary>
    public const string Root = "Model";

    private readonly List<(string Name, string Parent, Vector3 Joint, Mesh Mesh)> pieces = [];

    public AnimationSet Moves => moves;

    public Color Color => color;

    public float Height => height * Scale;

    public float Radius => radius * Scale;

    public float Scale { get; init; } = 1;

    /// <summary>The joint is given from the parent's. The first piece should be the trunk, since it decides whether the monster is on screen.</summary>
    public MonsterModel Piece(string name, string parent, (float X, float Y, float Z) joint, Shape shape)
    {
        pieces.Add((name, parent, new Vector3(joint.X, joint.Y, joint.Z), shape.ToMesh()));
        return this;
    }

    /// <summary>Two pieces, "NameR" and its mirror image "NameL", from the right one. Each may hold something, modelled as for the right.</summary>
    public MonsterModel Pair(string name, string parent, (float X, float Y, float Z) joint, Shape shape, Shape? right = null, Shape? left = null) =>
        Piece(name + "R", parent, joint, shape + (right ?? Shape.Empty))
            .Piece(name + "L", parent, joint with { X = -joint.X }, (shape + (left ?? Shape.Empty)).Flipped());

    /// <summary>Gives the first piece, whose tint and flash all the others follow.</summary>
    public MeshRenderer AddTo(SceneObject owner)
    {
        var root = owner.AddChild(Root);
        root.LocalScale = new Vector3(Scale);
        var shown = pieces.ConvertAll(piece => root.Find(piece.Parent)!.AddMesh(piece.Name, piece.Mesh, piece.Joint));
        shown[0].Lead(root);
        return shown[0];
    }
}

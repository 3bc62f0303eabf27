namespace Rumblegear.Game;

/// <summary>Carried by every placed map object: the record that placed it.</summary>
public sealed class Enviroment : Component
{
    public EnviromentData data = new();

    /// <summary>An authoring aid: writes the object's placement, and that of its movable parts, back into its record.</summary>
    public void setInfor()
    {
        (data.position, data.rotation, data.scale) = (Object.LocalPosition, Object.LocalAngles, Object.LocalScale);
        if (data.type is not (EnviromentType.Trap or EnviromentType.FlagCouple)) return;
        var parts = SubParts();
        data.listPositionSub = [.. parts.Select(part => part.LocalPosition)];
        data.listRotationSub = [.. parts.Select(part => part.LocalAngles)];
        data.listScaleSub = [.. parts.Select(part => part.LocalScale)];
        if (data.type != EnviromentType.Trap) return;
        Log.Info("List trap sub length: " + parts.Count);
        Log.Info("data.listPositionSub.LENGTH: " + data.listPositionSub.Length);
    }

    /// <summary>Places the object as a record says. A part without an entry stays where its template put it.</summary>
    internal void Apply(EnviromentData record)
    {
        data = record;
        (Object.LocalPosition, Object.Angles, Object.LocalScale) = (record.position, record.rotation, record.scale);
        if (record.listPositionSub.Length == 0) return;
        foreach (var (index, part) in SubParts().Index())
        {
            if (index < record.listPositionSub.Length) part.LocalPosition = record.listPositionSub[index];
            if (index < record.listRotationSub.Length) part.LocalAngles = record.listRotationSub[index];
            if (index < record.listScaleSub.Length) part.LocalScale = record.listScaleSub[index];
        }
    }

    private List<SceneObject> SubParts() => data.type switch
    {
        EnviromentType.Trap => Object.GetAllInChildren<TrapSub>().ConvertAll(part => part.Object),
        EnviromentType.FlagCouple => Object.GetAllInChildren<SubEnviroment>().ConvertAll(part => part.Object),
        _ => [],
    };
}

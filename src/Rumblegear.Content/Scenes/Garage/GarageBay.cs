namespace Rumblegear.Content;

/// <summary>The workshop as the garage screen sees it: the car high in the picture, clear of the inventory.</summary>
public static class GarageBay
{
    private const float CarScale = 1.55f;

    /// <summary>Gives the stand that the car is put on.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var room = new GarageRoom(scene);
        room.Camera.Object.LookAt(new Vector3(0, -6.6f, 0));
        room.Camera.FieldOfView = 46;
        var stand = room.Turntable.AddChild("Car stand");
        stand.LocalScale = new Vector3(CarScale);
        return stand;
    }

    /// <summary>It hangs on a rig that starts hidden.</summary>
    public static Camera AddCloseUpCamera(Scene scene, RenderTarget picture)
    {
        var rig = scene.AddObject("Close-up rig");
        rig.SetActive(false);
        var eye = rig.AddChild("Camera", new Vector3(0, 8.5f, -21));
        eye.LookAt(new Vector3(0, 2.4f, 0));
        return eye.Add(new Camera { Target = picture, FieldOfView = 26 });
    }
}

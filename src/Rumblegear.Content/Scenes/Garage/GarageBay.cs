namespace Rumblegear.Content;

/// <summary>The garage's 3D set and its two cameras.</summary>
public static class GarageBay
{
    /// <summary>Gives the stand that the car is put on.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        var stand = scene.AddObject("Car stand");
        var camera = scene.Add(new Camera { FieldOfView = 38 });
        return stand;
    }

    /// <summary>It hangs on a rig that starts hidden.</summary>
    public static Camera AddCloseUpCamera(Scene scene, RenderTarget picture)
    {
        var rig = scene.AddObject("Close-up rig");
        rig.SetActive(false);
        var camera = rig.AddChild("Camera", new Vector3(0, 5.6f, -13)).Add(new Camera { Target = picture, FieldOfView = 27 });
        camera.Object.LocalAngles = new Vector3(15, 0, 0);
        return camera;
    }
}

namespace Rumblegear.Content;

/// <summary>The flags of the roster's countries. A country without one shows none.</summary>
public sealed class Flags : IContentSource
{
    public void Register(Catalog catalog)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(catalog.ResourceFolder, "Flags"), "*.svg"))
        {
            var path = "Flags/" + Path.GetFileNameWithoutExtension(file);
            catalog.Add(path, () => new Sprite(path));
        }
    }
}

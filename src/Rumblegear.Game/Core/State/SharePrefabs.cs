namespace Rumblegear.Game;

/// <summary>What many parts of the game spawn or show. Content registers each entry under <see cref="PathOf"/>.</summary>
public sealed class SharePrefabs
{
    private static readonly Dictionary<SharePrefabList, string> Paths =
        Enum.GetValues<SharePrefabList>().ToDictionary(key => key, key => $"Shared/{key}");

    public static string PathOf(SharePrefabList key) => Paths[key];

    // Callers use the result unchecked: a missing entry is a mistake in content, and is logged.
    public Template GetPrefab(SharePrefabList prefabEnum) => Find<Template>(prefabEnum)!;

    public Sprite GetSprite(SharePrefabList spriteEnum) => Find<Sprite>(spriteEnum)!;

    public Material GetMaterial(SharePrefabList matEnum) => Find<Material>(matEnum)!;

    private static T? Find<T>(SharePrefabList key) where T : class
    {
        var entry = Assets.Find<T>(PathOf(key));
        if (entry is null) Log.Error("Share prefab not found!");
        return entry;
    }
}

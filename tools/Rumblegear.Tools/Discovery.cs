namespace Rumblegear.Tools;

/// <summary>Level sets, checks, missions and routes are found by their type, so adding one is adding a file.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. from type in typeof(Discovery).Assembly.GetTypes()
           where !type.IsAbstract && type.IsAssignableTo(typeof(T))
           orderby type.Name
           select (T)Activator.CreateInstance(type)!,
    ];
}

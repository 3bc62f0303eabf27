using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rumblegear.Engine;

/// <summary>
/// Compiles the game's code on a spare core while the splash and the home screen show, so that the first level does not
/// stop to compile hundreds of methods the moment it is opened.
/// </summary>
public static class Warmup
{
    private static readonly ManualResetEventSlim finished = new();

    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>First runs <paramref name="prepare"/> on the same thread: work that is safe off the main thread, such as building meshes.</summary>
    public static void Start(Action prepare, params Assembly[] assemblies)
    {
        var thread = new Thread(() =>
        {
            // What the first level builds comes first: it is what a player waits for soonest.
            prepare();
            Compile(assemblies);
            finished.Set();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" };
        thread.Start();
    }

    /// <summary>Waits at most that long for the warm-up to end; true if it has.</summary>
    public static bool Wait(TimeSpan most) => finished.Wait(most);

    private static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or MissingMethodException or TypeLoadException)
                {
                    // A method that cannot be compiled ahead is compiled when it is first called, as usual.
                }
            }
    }
}

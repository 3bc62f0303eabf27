/*
 * Searches three assemblies by reflection for classes whose static state can change, and fails
 * with the names of those that have no reset in StaticState.Resets. IsChanging picks the fields
 * that matter and BelongsTo matches a reset to its class. Classes listed in ProcessWide are
 * exempt.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rumblegear.Tests;

public class StaticStateTests : GameTest
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Classes whose state belongs to the process, or is set afresh before each use.</summary>
    private static readonly string[] ProcessWide = [nameof(Log), nameof(Dice), nameof(Layer), nameof(LookRules), nameof(StaticState), "Markup"];

    /// <summary>
    /// Read-only fields count only if their type is one of these, so a new kind of working
    /// collection has to be added here.
    /// </summary>
    private static readonly Type[] Collections = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    [Fact]
    public void EveryClassWithChangingStaticStateRegistersAReset()
    {
        Assembly[] assemblies = [typeof(World).Assembly, typeof(GameMode).Assembly, typeof(GameContent).Assembly];
        // An angle bracket in the name marks a class that C# makes for lambdas or iterators. Open
        // generic types are left out, as their static fields have no value without type arguments.
        var stateful = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<') && !type.ContainsGenericParameters && type.GetFields(Statics).Any(IsChanging))
            .Where(type => !ProcessWide.Contains(type.Name)).ToList();
        // Resets registered in a static constructor or initialiser are in the list only once that
        // has run, so this must come before Resets is read.
        foreach (var type in stateful) RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        var forgetful = stateful.Where(type => !StaticState.Resets.Any(reset => BelongsTo(reset, type)));
        Assert.False(forgetful.Any(), $"No StaticState.OnReset in: {string.Join(", ", forgetful)}");
    }

    // A read-only collection changes too, unless it is a table, which has a capital, or a cache of built content.
    private static bool IsChanging(FieldInfo field) => !field.IsLiteral && (!field.IsInitOnly || IsWorkingCollection(field));

    private static bool IsWorkingCollection(FieldInfo field) =>
        field.FieldType.IsGenericType && Collections.Contains(field.FieldType.GetGenericTypeDefinition())
        && char.IsLower(field.Name[0]) && field.DeclaringType!.Assembly != typeof(GameContent).Assembly;

    /// <summary>
    /// A reset belongs to a class if its method is declared there, if it is a lambda, which lives
    /// in a nested class, or if it is bound to an object in one of the class's static fields, as
    /// the Clear of a static list is.
    /// </summary>
    private static bool BelongsTo(Action reset, Type type) =>
        reset.Method.DeclaringType == type || reset.Method.DeclaringType?.DeclaringType == type
        || (reset.Target is not null && type.GetFields(Statics).Any(field => field.GetValue(null) == reset.Target));
}

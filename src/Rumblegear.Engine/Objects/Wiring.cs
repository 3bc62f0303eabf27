/*
 * Reads a component's public instance members by reflection and lazily yields the name of each one
 * marked as wired or <c>required</c> that was left empty.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rumblegear.Engine;

/// <summary>Finds the references that a recipe had to set on a component and did not.</summary>
public static class Wiring
{
    public static IEnumerable<string> UnsetIn(object component)
    {
        foreach (var member in component.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!member.IsDefined(typeof(WiredAttribute)) && !member.IsDefined(typeof(RequiredMemberAttribute))) continue;
            var value = member switch
            {
                FieldInfo field => field.GetValue(component),
                PropertyInfo property => property.GetValue(component),
                _ => member,
            };
            // One null entry is enough to report a whole list, but an empty list passes: [a, null]
            // is reported, [] is not.
            if (value is null || (value is IList list && list.Cast<object?>().Contains(null))) yield return member.Name;
        }
    }
}

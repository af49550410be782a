/*
 * Searches the engine's and the game's assemblies by reflection for static fields that could keep
 * something alive between two runs in one process. The query selects the suspicious fields,
 * HoldsState judges the type of a readonly one, and the result must be exactly the two names
 * listed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Garnolt.LocalServices;

namespace Garnolt.Tests;

public sealed class StaticStateTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Open generic types, compared with a field's generic definition, so that List&lt;int&gt; is
    /// found as List&lt;&gt;.
    /// </summary>
    static readonly Type[] growingCollections =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(IList<>), typeof(IDictionary<,>),
    ];

    [Fact]
    public void NoStaticFieldCanCarryStateFromOneRunIntoAnother()
    {
        // A constant passes, a field that can be assigned is reported whatever its type, and a
        // readonly one only if its type holds state: "static int" is listed, "static readonly
        // int[]" is not.
        var mutable =
            from assembly in ServiceSetup.Content.Append(typeof(Run).Assembly)
            from type in assembly.GetTypes()
            where !IsGenerated(type)
            from field in type.GetFields(AnyStatic)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // These two are what a RunLocal is made of.
        Assert.Equal(["Run.current", "Run.slotCount"], mutable.Order());
    }

    /// <summary>Arrays serve as fixed tables, and concurrent collections as caches of assets.</summary>
    static bool HoldsState(Type type) => type == typeof(Random) || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))
        || type.IsGenericType && growingCollections.Contains(type.GetGenericTypeDefinition());

    /// <summary>
    /// Climbs the declaring types, so a type nested in a generated one is left out too; null ends
    /// the climb.
    /// </summary>
    static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));
}

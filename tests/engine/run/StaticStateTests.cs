/*
 * Searches the static fields of the engine's assemblies by reflection and fails with a list of
 * those that could carry state from one run to another. Leaks picks the suspect fields of a type,
 * and HoldsState judges a read-only field by its declared type, going down into array elements and
 * generic arguments. A nested sample class with both kinds of field tests the check itself.
 */
using System.Reflection;
using System.Text;

namespace Drovanite.Tests;

/// <summary>State that outlived its run would leak into the next one, and between tests that run side by side.</summary>
public class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] Stateful =
        [typeof(Entity), typeof(Transform), typeof(ShaderProperties), typeof(Signal), typeof(Random), typeof(StringBuilder)];

    [Theory]
    [InlineData("Drovanite.Engine")]
    [InlineData("Drovanite.Platform")]
    [InlineData("Drovanite.Game")]
    [InlineData("Drovanite.Content")]
    public void Every_mutable_static_belongs_to_its_run(string assembly)
    {
        string[] leaks = [.. Assembly.Load(assembly).GetTypes().SelectMany(Leaks).Select(field => $"{field.DeclaringType}.{field.Name}")];
        Assert.True(leaks.Length == 0,
            $"Keep these in a RunLocal, type them as read-only, or mark an unchanging cache [ProcessWide]:\n{string.Join('\n', leaks)}");
    }

    [Fact]
    public void The_check_tells_leaks_from_constants() =>
        Assert.Equal(["Counter", "Changed", "Seen", "Objects", "Cached"], Leaks(typeof(Sample)).Select(field => field.Name));

    // Types whose names begin with '<' are the compiler's: caches of lambdas and constant data.
    static IEnumerable<FieldInfo> Leaks(Type type) => type.GetFields(Statics).Where(field =>
        !type.FullName!.Contains('<') && !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute))
        && (!field.IsInitOnly || HoldsState(field.FieldType)));

    static bool HoldsState(Type type)
    {
        // Closed generic types such as Signal<int> never equal the open typeof(Signal<>), so the
        // definition is what gets compared.
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        // This has to come before the look at generic arguments, or a RunLocal of a list would
        // count as a leak for its list.
        if (definition == typeof(RunLocal<>) || type.IsAssignableTo(typeof(Template)) || type.IsAssignableTo(typeof(Delegate)))
            return false;
        // Arrays implement ICollection, so without this line all of them would count as mutable.
        // Here only the element type decides: scene objects hold state, numbers don't.
        if (type.IsArray) return HoldsState(type.GetElementType()!);
        return Stateful.Any(type.IsAssignableTo) || definition == typeof(Signal<>) || definition == typeof(Signal<,>)
            || IsMutableCollection(type) || type.GenericTypeArguments.Any(HoldsState);
    }

    /// <summary>
    /// Frozen and immutable collections implement ICollection too, hence the test by namespace. The
    /// type itself is appended because GetInterfaces leaves it out, which matters for a field
    /// declared as ICollection&lt;T&gt;.
    /// </summary>
    static bool IsMutableCollection(Type type) =>
        type.Namespace is not ("System.Collections.Frozen" or "System.Collections.Immutable")
        && type.GetInterfaces().Append(type).Any(face => face.Name is "ICollection" or "ICollection`1");

    static class Sample
    {
        public static int Counter = 1;
        /// <summary>
        /// Delegates are exempt only in read-only fields; this one can be assigned, so it is a
        /// leak.
        /// </summary>
        public static Action? Changed = null;
        public static readonly HashSet<int> Seen = [];
        public static readonly SceneObject[] Objects = [];
        public static readonly Lazy<Camera> Cached = new();

        public static readonly RunLocal<List<SceneObject>> PerRun = new();
        /// <summary>
        /// IReadOnlyList doesn't extend ICollection, so the declared type alone makes this field
        /// pass.
        /// </summary>
        public static readonly IReadOnlyList<Color> Table = [];
        [ProcessWide] public static readonly Dictionary<string, Mesh> Meshes = [];
    }
}

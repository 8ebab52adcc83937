/*
 * Looks types up by name and reaches into singletons by reflection. GetType goes through a cache
 * before it searches, while FindType goes straight to the search. The singleton methods resolve
 * the named member first, then the static holder of the instance, and throw MissingMemberException
 * when either is absent.
 */
using System.Reflection;

namespace Vornex.Core.Runtime.Utils;

/// <summary>Finds types among the loaded assemblies, and members of singletons, by name.</summary>
public static class ReflectionUtils
{
    /// <summary>
    /// Matches nothing alone: a lookup also needs Static or Instance.
    /// </summary>
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Statics = AnyAccess | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static Caches Cache => Host.Current.Local<Caches>();

    /// <summary>The type of an assembly-qualified or a full name; one that cannot be found is an error in the log.</summary>
    public static Type? GetType(string qualifiedName)
    {
        // Type.GetType handles assembly-qualified names but finds a bare full name only in this
        // assembly or the core library, hence the search. Failures are not cached, so an unknown
        // name is searched for and logged again on each call.
        if ((Cache.Types.GetValueOrDefault(qualifiedName) ?? Type.GetType(qualifiedName) ?? Search(qualifiedName)) is { } type)
        {
            return Cache.Types[qualifiedName] = type;
        }

        Log.Error($"Cannot find the type {qualifiedName}");
        return null;
    }

    public static Type? FindType(string name, string? inNamespace) =>
        Search(string.IsNullOrEmpty(inNamespace) ? name : $"{inNamespace}.{name}");

    /// <summary>
    /// Types outside any namespace report null, which OfType drops.
    /// </summary>
    public static IReadOnlyList<string> GetNamespaces(Assembly assembly) =>
        Cache.Namespaces.GetValueOrDefault(assembly) ?? (Cache.Namespaces[assembly] =
            [.. assembly.GetTypes().Select(type => type.Namespace).OfType<string>().Distinct().Order(StringComparer.Ordinal)]);

    /// <summary>Reads a property or field of the object that the class's static <c>Instance</c> or <c>I</c> holds.</summary>
    public static object? GetSingletonValue(Type type, string member) => Read(InstanceMember(type, member), InstanceOf(type));

    public static void SetSingletonValue(Type type, string member, object? value)
    {
        switch (InstanceMember(type, member))
        {
            case PropertyInfo property:
                property.SetValue(InstanceOf(type), value);
                break;
            case FieldInfo field:
                field.SetValue(InstanceOf(type), value);
                break;
        }
    }

    /// <summary>
    /// The query is lazy, so it stops at the first assembly that has the type.
    /// </summary>
    private static Type? Search(string fullName) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType(fullName))
        .FirstOrDefault(type => type is not null);

    /// <summary>
    /// FlattenHierarchy in Statics also finds a public or protected holder declared on a base
    /// class.
    /// </summary>
    private static object? InstanceOf(Type type) => Read(
        Member(type, "Instance", Statics) ?? Member(type, "I", Statics)
            ?? throw new MissingMemberException(type.Name, "Instance"),
        null);

    private static MemberInfo InstanceMember(Type type, string name) =>
        Member(type, name, AnyAccess | BindingFlags.Instance) ?? throw new MissingMemberException(type.Name, name);

    private static MemberInfo? Member(Type type, string name, BindingFlags flags) =>
        type.GetMember(name, MemberTypes.Property | MemberTypes.Field, flags).FirstOrDefault();

    /// <summary>
    /// The cast holds because Member returns only properties and fields.
    /// </summary>
    private static object? Read(MemberInfo member, object? target) =>
        member is PropertyInfo property ? property.GetValue(target) : ((FieldInfo)member).GetValue(target);

    private sealed class Caches
    {
        public Dictionary<string, Type> Types { get; } = [];
        public Dictionary<Assembly, string[]> Namespaces { get; } = [];
    }
}

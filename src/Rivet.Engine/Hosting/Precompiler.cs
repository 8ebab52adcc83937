using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rivet.Engine;

/// <summary>Has methods compiled ahead of their first call, which would otherwise stall the frame that makes it.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Generic code is left out, since nobody knows yet which types it will be used with.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(IsWorthCompiling))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordBoilerplate(method))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    private static bool IsWorthCompiling(Type type) => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate));

    // Hardly ever called, and a good share of all methods.
    private static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct"
            or "op_Equality" or "op_Inequality" or "get_EqualityContract";
}

/*
 * Runs the static methods marked with ResetStatics, in the engine and in loaded assemblies that
 * refer to it directly. Reset goes through the loaded assemblies at each call but searches only
 * those it has not met, keeping their delegates, or an empty array, in Resets.
 */
using System.Reflection;

namespace Engine;

/// <summary>The one place from which every static of the engine and the game is put back.</summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Action[]> Resets = [];

    public static void Reset()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!Resets.TryGetValue(assembly, out var resets))
            {
                Resets[assembly] = resets = UsesEngine(assembly) ? FindResets(assembly) : [];
            }

            foreach (var reset in resets)
            {
                reset();
            }
        }
    }

    private static bool UsesEngine(Assembly assembly)
    {
        var engine = typeof(StaticState).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);
    }

    /// <summary>
    /// A method of an open generic type cannot be called without type arguments, so such types are
    /// passed over. CreateDelegate throws for a marked method that takes parameters or returns a
    /// value.
    /// </summary>
    private static Action[] FindResets(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           where !type.ContainsGenericParameters
           from method in type.GetMethods(OwnStatics)
           where method.IsDefined(typeof(ResetStaticsAttribute))
           select method.CreateDelegate<Action>(),
    ];
}

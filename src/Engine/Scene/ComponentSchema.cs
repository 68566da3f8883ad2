/*
 * Reflects over a type once and caches the result, so that later requests for the same type cost a
 * lookup. The cached schema lists the members that can be read and written by name, and its Steps
 * flag decides in World.Register whether a component is listed for per-step calls. Separately,
 * FindComponent turns a short type name into a component type from the registered assemblies.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kivo.Engine;

/// <summary>What the engine knows of a type by reflection, looked up once.</summary>
sealed class ComponentSchema
{
    const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    static readonly string[] StepCallbacks = ["Start", "Update", "LateUpdate", "OnGUI", "OnApplicationFocus"];
    static readonly ConcurrentDictionary<Type, ComponentSchema> Known = [];
    static readonly List<Assembly> Assemblies = [typeof(Component).Assembly];
    static Dictionary<string, Type>? typesByName;

    ComponentSchema(Type type)
    {
        IEnumerable<Member> properties = type.GetProperties(Public)
            .Where(p => p is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && p.GetIndexParameters().Length == 0)
            .Select(p => new Member(p.Name, p.PropertyType, p.GetValue, p.SetValue));
        IEnumerable<Member> fields = type.GetFields(Public)
            .Where(f => !f.IsInitOnly)
            .Select(f => new Member(f.Name, f.FieldType, f.GetValue, f.SetValue));
        // Members that hold delegates are dropped, so Find answers null for them. Properties stand
        // before fields, and Find takes the first match.
        Members = [.. properties.Concat(fields).Where(member => !member.Type.IsAssignableTo(typeof(Delegate)))];
        // An overridden method is declared by the derived type, so overriding only Start counts,
        // while overriding only OnEnable does not.
        Steps = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component) && StepCallbacks.Contains(method.Name));
    }

    /// <summary>The public settable members.</summary>
    public Member[] Members { get; }

    /// <summary>Whether the type overrides a callback that the world has to deliver.</summary>
    public bool Steps { get; }

    public static ComponentSchema Of(Type type) => Known.GetOrAdd(type, static t => new ComponentSchema(t));

    public static void Register(Assembly assembly)
    {
        Assemblies.Add(assembly);
        // The next FindComponent rebuilds the table, now with this assembly's types.
        typesByName = null;
    }

    public static Type? FindComponent(string name)
    {
        // The engine's own assembly is listed first, so its type wins a shared name; without
        // DistinctBy, ToDictionary would throw on the duplicate.
        typesByName ??= Assemblies.SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name);
        return typesByName.GetValueOrDefault(name);
    }

    public Member? Find(string name) =>
        Array.Find(Members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public sealed record Member(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set);
}

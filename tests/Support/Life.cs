using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kivo.Tests.Support;

/// <summary>One run of the program: fresh copies of all our assemblies, and so of all their statics.</summary>
public sealed class Life() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs a lambda in a new life, as after a restart. It gets copies of the variables it captures; what it wants to hand on
    /// it leaves in the data folder, or returns.
    /// </summary>
    public static void Run(Action script) => Invoke(script);

    /// <summary>The result must be made of the runtime's own types, such as a text or a tuple of numbers.</summary>
    public static T Run<T>(Func<T> script) => (T)Invoke(script)!;

    public void Dispose() => Unload();

    internal Type CopyOf(Type type) => type switch
    {
        { IsArray: true } => CopyOf(type.GetElementType()!).MakeArrayType(),
        _ when IsOurs(type.Assembly.GetName()) =>
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
        _ => type,
    };

    internal MethodInfo CopyOf(MethodInfo method) =>
        (MethodInfo)CopyOf(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>The same value in this life's types.</summary>
    internal object? Carry(object? value)
    {
        if (value is null or Delegate)
            return null;
        Type type = CopyOf(value.GetType());
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (int i = 0; i < items.Length; i++)
                copies.SetValue(Carry(items.GetValue(i)), i);
            return copies;
        }
        if (type == value.GetType())
            return value;
        object copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in value.GetType().GetFields(Instance))
            type.GetField(field.Name, Instance)!.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Kivo.", StringComparison.Ordinal) == true;

    static object? Invoke(Delegate script)
    {
        using var life = new Life();
        return life.CopyOf(script.Method).Invoke(life.Carry(script.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

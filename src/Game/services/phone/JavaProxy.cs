using System.Reflection;

namespace com.fernwick.apps.Services;

/// <summary>Stands for a Java interface: a plugin calls its public methods by name, perhaps on another thread.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName => interfaceName;

    public void Invoke(string method, params object[] args) =>
        (GetType().GetMethod(method) ?? throw new MissingMethodException(interfaceName, method))
        .Invoke(this, BindingFlags.DoNotWrapExceptions, null, args, null);
}

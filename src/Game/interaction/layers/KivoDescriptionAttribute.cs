namespace com.fernwick.apps.KivoInteract;

/// <summary>Names the class that implements a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KivoDescriptionAttribute(Type kivoType) : Attribute
{
    public Type KivoType => kivoType;
}

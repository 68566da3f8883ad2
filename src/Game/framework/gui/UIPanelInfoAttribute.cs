namespace com.fernwick.apps.Panels;

/// <summary>Names the class of a <see cref="UIPanelID"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIPanelInfoAttribute(Type type) : Attribute
{
    public Type panelType => type;
}

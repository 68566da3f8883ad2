namespace com.fernwick.apps.Panels;

/// <summary>Gives the priority of a <see cref="UIPanelID"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UIPanelPriorAttribute(UIPanelPriorType priority = UIPanelPriorType.Normal) : Attribute
{
    public UIPanelPriorType PriorType => priority;
}

namespace BaseAdapt;

/// <summary>Whether an adapter has one template, or several that are chosen by key.</summary>
public enum AdapterType
{
    Single = 0,
    Multiple = 1,
}

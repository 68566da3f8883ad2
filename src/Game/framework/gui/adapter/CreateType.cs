namespace BaseAdapt;

/// <summary>Whether an adapter makes a few views a frame, or all at once.</summary>
public enum CreateType
{
    Constantly = 1,
    Immediately = 2,
}

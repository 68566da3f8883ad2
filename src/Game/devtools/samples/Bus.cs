namespace LiveryRegistration;

/// <summary>A sample record of a bus.</summary>
public sealed class Bus
{
    public int Capacity { get; set; }

    public int Riders { get; set; }
}

namespace LiveryRegistration;

/// <summary>A sample record of a hired car.</summary>
public sealed class Taxi
{
    public int Fares { get; set; }
}

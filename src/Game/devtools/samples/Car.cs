namespace ConsumerVehicleRegistration;

/// <summary>A sample record of a private car.</summary>
public sealed class Car
{
    public int Passengers { get; set; }
}

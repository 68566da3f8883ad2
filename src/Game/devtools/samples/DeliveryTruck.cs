namespace CommercialRegistration;

/// <summary>A sample record of a goods vehicle.</summary>
public sealed class DeliveryTruck
{
    public int GrossWeightClass { get; set; }
}

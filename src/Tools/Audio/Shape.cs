namespace Kivo.Tools.Audio;

/// <summary>How a synthesised sound's volume runs from its start to its end.</summary>
internal enum Shape
{
    /// <summary>Struck, then dying away.</summary>
    Pluck,

    /// <summary>Half a sine. Copies that overlap by half make a steady bed.</summary>
    Swell,

    /// <summary>Steady, with soft ends.</summary>
    Hold,

    /// <summary>A quick swell and a long fall.</summary>
    Puff,
}

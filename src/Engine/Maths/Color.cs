/*
 * Holds a colour as four floats, which nothing here clamps on the way in, and builds new ones from
 * bytes, hex text or arithmetic. Results keep straight alpha; only Premultiplied leaves that form.
 */
using System.Globalization;

namespace Kivo.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>
    /// The 1 in W becomes the alpha itself; alpha above 1 counts as 1, so it cannot brighten the
    /// colour.
    /// </summary>
    public Vector4 Premultiplied => new Vector4(R, G, B, 1) * MathF.Min(A, 1);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string hex)
    {
        if (hex is not ['#', ..] || hex.Length is not (7 or 9))
            throw new FormatException($"'{hex}' is not a colour");
        // Padding makes a missing alpha opaque: "#FF8000" is read as FF8000FF, red in the top
        // byte.
        uint rgba = uint.Parse(hex[1..].PadRight(8, 'F'), NumberStyles.HexNumber);
        return FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };
}

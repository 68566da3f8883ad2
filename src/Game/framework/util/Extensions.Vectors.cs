/*
 * Converts vectors and colours from and to their texts. Reading goes through Components, which
 * fills four floats from which each caller takes its share; writing goes through Join. Both use
 * the invariant culture, so the decimal mark is a point on every device.
 */
using System.Globalization;

namespace com.fernwick.apps.Util;

// Vectors as the tables and saves write them: "1.5;2;0". A missing or empty component is zero.
public static partial class Extensions
{
    public const string VECTOR_SEP = ";";
    public const string DECIMAL_FORMAT = "F{0}";

    public static Vector2 String2Vec2(this string? text) => Components(text).AsVector2();

    public static Vector3 String2Vec3(this string? text) => Components(text).AsVector3();

    public static Color String2Color(this string? text)
    {
        Vector4 rgba = Components(text);
        // A text of three components leaves the fourth, W, at zero.
        return new Color(rgba.X, rgba.Y, rgba.Z, rgba.W);
    }

    public static string Vector2ConfigVal(this Vector2 v, uint decimals) => Join(decimals, v.X, v.Y);

    public static string Vector2ConfigVal(this Vector3 v, uint decimals) => Join(decimals, v.X, v.Y, v.Z);

    static Vector4 Components(ReadOnlySpan<char> text)
    {
        Vector4 components = default;
        int index = 0;
        foreach (Range part in text.Split(VECTOR_SEP))
        {
            // Blank parts still advance the index, so "1;;3" gives 1, 0, 3, 0. Parts past the
            // fourth are ignored; one that is no number throws.
            if (index < 4 && !text[part].IsWhiteSpace())
                components[index] = float.Parse(text[part], CultureInfo.InvariantCulture);
            index++;
        }
        return components;
    }

    /// <summary>
    /// With 2 decimals the format becomes "F2", and 1.5 and 0 are written as "1.50;0.00".
    /// </summary>
    static string Join(uint decimals, params float[] components) => string.Join(
        VECTOR_SEP, components.Select(x => x.ToString(string.Format(DECIMAL_FORMAT, decimals), CultureInfo.InvariantCulture)));
}

/*
 * Rounds numbers to four decimals, so 0.123456 is stored as 0.1235, and copies sequences into JSON
 * arrays at once, which runs lazy queries there and then.
 */
using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Numbers as the bundles store them.</summary>
static class Json
{
    const int Decimals = 4;

    public static JsonArray Numbers(params IEnumerable<float> numbers) => [.. numbers.Select(n => (JsonNode)Rounded(n))];

    public static JsonArray Pair(Vector2 v) => Numbers(v.X, v.Y);

    public static JsonArray List(IEnumerable<JsonNode?> items) => [.. items];

    // Adding zero turns -0 into 0.
    static float Rounded(double number) => (float)Math.Round(number, Decimals) + 0f;
}

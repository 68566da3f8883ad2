using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>Numbers as the bundles store them.</summary>
static class Json
{
    public static JsonArray Numbers(params IEnumerable<float> numbers) => [.. numbers.Select(n => (JsonNode)((float)Math.Round((double)n, 4) + 0f))];

    public static JsonArray Pair(Vector2 v) => Numbers(v.X, v.Y);

    public static JsonArray List(IEnumerable<JsonNode?> items) => [.. items];
}

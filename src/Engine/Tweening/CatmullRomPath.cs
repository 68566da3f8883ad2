/*
 * Turns points into a chain of short chords and records the distance travelled up to each sample.
 * At converts a fraction of the whole length into a place on that chain, so equal steps in
 * fraction cover equal lengths of it.
 */
namespace Kivo.Engine;

/// <summary>A smooth curve through points, sampled so that it can be travelled at an even speed.</summary>
sealed class CatmullRomPath
{
    const int Resolution = 10;

    readonly List<Vector3> samples = [];
    /// <summary>
    /// Runs parallel to the samples: entry i is the length from the first sample to sample i.
    /// </summary>
    readonly List<float> distances = [0];

    /// <summary>
    /// Needs at least one point. Consecutive repeats are dropped, so equal points leave a single
    /// sample.
    /// </summary>
    public CatmullRomPath(IEnumerable<Vector3> through)
    {
        List<Vector3> points = [];
        foreach (Vector3 point in through)
        {
            if (points.Count == 0 || point != points[^1])
                points.Add(point);
        }
        samples.Add(points[0]);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            // The end points stand in for the neighbours they lack.
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i];
            Vector3 c = points[i + 1], d = points[Math.Min(i + 2, points.Count - 1)];
            for (int k = 1; k <= Resolution; k++)
            {
                float t = (float)k / Resolution;
                Vector3 sample = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                distances.Add(distances[^1] + Vector3.Distance(samples[^1], sample));
                samples.Add(sample);
            }
        }
    }

    public (Vector3 Point, Vector3 Direction) At(float fraction)
    {
        if (samples.Count == 1)
            return (samples[0], Vector3.UnitX);
        float distance = fraction * distances[^1];
        int next = 1;
        while (next < samples.Count - 1 && distances[next] < distance)
            next++;
        // With distances 0, 2, 6 and fraction 0.5, distance is 3, next is 2 and along is 0.25.
        float along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return (Vector3.Lerp(samples[next - 1], samples[next], along), samples[next] - samples[next - 1]);
    }
}

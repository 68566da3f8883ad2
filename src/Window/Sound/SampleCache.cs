namespace Kivo.Window;

/// <summary>Decodes clips off the game's thread, and keeps those played last up to a total length.</summary>
sealed class SampleCache
{
    const float SecondsKept = 150;

    readonly OrderedDictionary<AudioClip, Task<Samples>> oldestFirst = [];
    float seconds;

    public Task<Samples> Get(AudioClip clip)
    {
        if (!oldestFirst.Remove(clip, out Task<Samples>? samples))
        {
            samples = Task.Run(() => Samples.Decode(clip.ReadOgg()));
            seconds += clip.Length;
        }
        oldestFirst.Add(clip, samples);
        while (seconds > SecondsKept)
        {
            seconds -= oldestFirst.GetAt(0).Key.Length;
            oldestFirst.RemoveAt(0);
        }
        return samples;
    }
}

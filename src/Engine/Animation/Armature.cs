namespace Kivo.Engine;

/// <summary>A jointed figure that plays clips by name. All below it is drawn as one, at its order and with its tint.</summary>
public sealed class Armature : Renderer
{
    ClipPlayer? player;

    /// <summary>Raised with the clip's name when a finite play ends.</summary>
    public event Action<string>? Complete;

    public Clip[] Clips { get; set; } = [];

    /// <summary>The clip that plays from the start.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>The clip last started, unless it was stopped.</summary>
    public string? CurrentClip => Player.Current?.Name;

    public bool IsPlaying => Player.IsPlaying;

    ClipPlayer Player => player ??= new ClipPlayer(Node, Clips) { Completed = clip => Complete?.Invoke(clip.Name) };

    /// <summary>Plays a clip from its start, <paramref name="count"/> times: 0 is endless and -1 the clip's own count.</summary>
    public void Play(string clip, int count = -1) => Player.Play(clip, count, 0);

    /// <summary>Like <see cref="Play"/>, blending in from the present pose.</summary>
    public void FadeIn(string clip, float fadeTime, int count = -1) => Player.Play(clip, count, fadeTime);

    /// <summary>From now on, whenever a finite play of one clip ends, another one starts.</summary>
    public void Chain(string clip, string next) => Complete += ended =>
    {
        if (ended == clip)
            Play(next);
    };

    public void Stop() => Player.Stop();

    protected override void Awake()
    {
        if (DefaultClip is not null && player is null)
            Play(DefaultClip);
    }

    // The frame builder draws the nodes below in its place.
    internal override void Draw(in Pen pen)
    {
    }
}

namespace Kivo.Engine;

/// <summary>Plays one clip at a time over a tree of nodes. Its clock always runs; it poses only what a camera can see.</summary>
sealed class ClipPlayer
{
    static readonly List<ClipPlayer> All = [];

    readonly Node root;
    readonly Clip[] clips;
    readonly List<PoseSlot> slots = [];
    readonly Dictionary<Track, PoseSlot> slotOfTrack = [];
    int playCount, step, fadeSteps, run;
    bool posed = true;

    public ClipPlayer(Node root, Clip[] clips)
    {
        (this.root, this.clips) = (root, clips);
        foreach (Track track in clips.SelectMany(clip => clip.Tracks))
        {
            Node node = root.Child(track.Path);
            PoseSlot? slot = slots.Find(known => known.Drives(node, track.Channel));
            if (slot is null)
                slots.Add(slot = new PoseSlot(node, track.Channel));
            slotOfTrack[track] = slot;
        }
        All.Add(this);
    }

    public Action<Clip>? Completed { get; init; }

    public Action<string>? EventReached { get; init; }

    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>How many times over the clip has been played; it keeps growing after the clip has ended.</summary>
    public float Progress => Current is null ? 0 : (float)step / ClipSteps;

    int ClipSteps => Math.Max(1, Time.StepsIn(Current!.Length));

    public static void AdvanceAll()
    {
        int seenLayers = Camera.SeenLayers();
        for (int i = 0, count = All.Count; i < count; i++)
        {
            ClipPlayer player = All[i];
            if (player.Current is null || !player.root.IsAlive)
                continue;
            Faults.Guard(player, static p => p.Advance());
            if (!player.posed && player.root.ActiveInHierarchy && Layers.Includes(seenLayers, player.root.Layer))
                player.Pose();
        }
        All.RemoveAll(static player => !player.root.IsAlive);
    }

    /// <summary>
    /// Poses, for a moment, every player part way through a finite play as that play will leave it: a figure getting up as it
    /// will stand. The players returned are to be posed again as they are with <see cref="Repose"/>.
    /// </summary>
    public static List<ClipPlayer> PoseSettled()
    {
        List<ClipPlayer> settling = All.FindAll(static player => player.IsSettling);
        foreach (ClipPlayer player in settling)
        {
            foreach (PoseSlot slot in player.slots)
                slot.Settle(player.Current!.Length);
        }
        return settling;
    }

    /// <summary>Poses the nodes again as the clip has them now.</summary>
    public void Repose() => Pose();

    bool IsSettling => IsPlaying && playCount != 0 && posed && root.IsAlive && root.ActiveInHierarchy;

    /// <summary>Starts a clip for <paramref name="count"/> plays: 0 is endless, and -1 leaves it to the clip.</summary>
    public void Play(string name, int count, float fadeTime)
    {
        Current = Array.Find(clips, clip => clip.Name == name)
            ?? throw new MissingContentException($"'{root}' has no clip '{name}'");
        playCount = count >= 0 ? count : Current.Loop ? 0 : 1;
        (step, fadeSteps, IsPlaying, posed) = (0, Time.StepsIn(fadeTime), true, false);
        run++;
        foreach (PoseSlot slot in slots)
        {
            slot.Track = null;
            slot.BeginFade();
        }
        foreach (Track track in Current.Tracks)
            slotOfTrack[track].Track = track;
        if (root.ActiveInHierarchy)
            Pose();
    }

    /// <summary>Freezes the pose, with no completion.</summary>
    public void Stop() => (Current, IsPlaying) = (null, false);

    void Advance()
    {
        (Clip clip, int thisRun, int within) = (Current!, run, step++ % ClipSteps + 1);
        if (!IsPlaying)
            return;
        posed = false;
        foreach (ClipEvent moment in clip.Events)
        {
            if (Math.Max(1, Time.StepsIn(moment.Time)) == within)
                EventReached?.Invoke(moment.Name);
        }
        // An event's listener may have stopped the clip or started another.
        if (!IsPlaying || run != thisRun || playCount == 0 || step < playCount * ClipSteps)
            return;
        IsPlaying = false;
        Completed?.Invoke(clip);
    }

    void Pose()
    {
        if (Current is null)
            return;
        float time = IsPlaying ? Current.Length * (step % ClipSteps) / ClipSteps : Current.Length;
        float weight = IsPlaying && step < fadeSteps ? (float)step / fadeSteps : 1;
        foreach (PoseSlot slot in slots)
            slot.Apply(time, weight);
        posed = true;
    }
}

namespace Kivo.Engine;

/// <summary>A state machine whose states are clips. A trigger enters its state at once, from any state.</summary>
public sealed class Animator : Component
{
    const float BlendTime = 0.1f;

    ClipPlayer? player;

    /// <summary>Raised with the event's name when the current clip passes one.</summary>
    public event Action<string>? ClipEvent;

    public Clip[] Clips { get; set; } = [];

    public string? StartState { get; set; }

    /// <summary>The states of triggers that are not named after their state.</summary>
    public Dictionary<string, string> Triggers { get; set; } = [];

    public string? CurrentState => Player.Current?.Name;

    /// <summary>The time in the current state, in lengths of its clip.</summary>
    public float NormalizedTime => Player.Progress;

    ClipPlayer Player =>
        player ??= new ClipPlayer(Node, Clips) { Completed = GoOn, EventReached = name => ClipEvent?.Invoke(name) };

    public void SetTrigger(string trigger) => Player.Play(Triggers.GetValueOrDefault(trigger, trigger), -1, BlendTime);

    /// <summary>Whether the animator is in a state and has played its clip through.</summary>
    public bool HasFinished(string state) => CurrentState == state && NormalizedTime >= 1;

    protected override void Awake()
    {
        if (StartState is not null && player is null)
            Player.Play(StartState, -1, 0);
    }

    void GoOn(Clip finished)
    {
        if (finished.Next is not null)
            Player.Play(finished.Next, -1, 0);
    }
}

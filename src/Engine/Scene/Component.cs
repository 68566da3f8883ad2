using System.Collections;

namespace Kivo.Engine;

/// <summary>
/// A part of a node. Its public settable members are what a template can give it and what
/// <see cref="Node.Instantiate"/> copies; everything else starts fresh.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    bool awake;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsAlive => Node.IsAlive;

    internal bool Started { get; private set; }

    /// <summary>Runs a routine up to its first wait. It goes on while the node is inactive, and ends with the node.</summary>
    public Routine StartCoroutine(IEnumerator steps) => Routine.Start(steps, this);

    public void StopAllCoroutines() => Routine.StopAll(this);

    /// <summary>Called once, on joining the world, whether active or not.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, at the beginning of the first step in which the component is active.</summary>
    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    /// <summary>Called every step after routines, tweens and animations have moved things.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>The place to call <see cref="Gui.Button"/>.</summary>
    protected internal virtual void OnGUI()
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>Called on both nodes when a <see cref="Body"/> begins to overlap a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        awake = true;
        World.Register(this);
        Faults.Guard(this, static c => c.Awake());
    }

    internal void Begin()
    {
        Started = true;
        Faults.Guard(this, static c => c.Start());
    }

    internal void Die()
    {
        if (!awake)
            return;
        Routine.StopAll(this);
        Faults.Guard(this, static c => c.OnDestroy());
    }

    internal void RefreshActivity()
    {
        bool now = awake && enabled && Node.ActiveInHierarchy;
        if (now == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = now;
        if (now)
            Faults.Guard(this, static c => c.OnEnable());
        else
            Faults.Guard(this, static c => c.OnDisable());
    }
}

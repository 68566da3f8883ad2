/*
 * Plays two short clips on a figure with one arm, through an Armature and through an Animator, and
 * checks timing, poses, events and completion. The "rest" clip loops and moves nothing, while
 * "reach" lasts one second, moves the arm by 4 and names "rest" as its next clip.
 */
namespace Kivo.Tests.Engine;

public class ClipTests : Stage
{
    static readonly Clip[] Clips =
    [
        new() { Name = "rest", Length = 1, Loop = true },
        new()
        {
            Name = "reach",
            Length = 1,
            Next = "rest",
            Tracks =
            [
                new() { Path = "arm", Channel = Channel.X, Times = [0, 1], Values = [0, 4], Eases = [Ease.Linear, Ease.Linear] },
            ],
            Events = [new() { Time = 0.5f, Name = "halfway" }],
        },
    ];

    readonly Node figure = new("figure");
    readonly Node arm;

    public ClipTests() => arm = new Node("arm", figure) { LocalPosition = Vector3.UnitX };

    /// <summary>
    /// The steps are the frame at which Complete fires: one second is 60 frames, so two plays end
    /// at 120. A count of -1 follows the clip's own Loop, 0 repeats without end, and 1 ends even a
    /// looping clip.
    /// </summary>
    [GameTheory]
    [InlineData("reach", -1, "60")]
    [InlineData("reach", 2, "120")]
    [InlineData("reach", 0, "")]
    [InlineData("rest", -1, "")]
    [InlineData("rest", 1, "60")]
    public void OnlyAFinitePlayCompletes(string clip, int count, string steps)
    {
        Armature armature = figure.Add(new Armature { Clips = Clips });
        armature.Complete += _ => Heard.Add($"{Time.FrameCount}");

        armature.Play(clip, count);
        Game.Wait(seconds: 4);

        AssertHeard(steps);
    }

    [GameFact]
    public void AHiddenFigureKeepsTimeUnposedThenFadesBackToItsDrawnPose()
    {
        Armature armature = figure.Add(new Armature { Clips = Clips, DefaultClip = "reach" });
        figure.Active = false;
        Game.Wait(seconds: 2);
        // The clip has run out while hidden, but the arm still stands at its drawn X of 1.
        Assert.Equal((false, 1), (armature.IsPlaying, arm.LocalPosition.X));

        figure.Active = true;
        Game.Step();
        // Track values add to the drawn pose: 1 + 4 = 5.
        Assert.Equal(5, arm.LocalPosition.X);

        armature.FadeIn("rest", fadeTime: 1);
        Game.Wait(seconds: 0.5f);
        // Halfway through the fade from 5 back to 1 the arm is at 3.
        Assert.Equal(3, arm.LocalPosition.X);
        Game.Wait(seconds: 0.5f);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [GameFact]
    public void ATriggerPlaysItsStateWithItsEventsAndGoesOn()
    {
        Animator animator = figure.Add(new Animator { Clips = Clips, StartState = "rest", Triggers = { ["go"] = "reach" } });
        animator.ClipEvent += name => Heard.Add($"{name}@{animator.NormalizedTime}");

        animator.SetTrigger("go");
        Game.Wait(seconds: 3);

        // The event fires once, at half of "reach". The remaining time takes the animator on to
        // "rest" through Next.
        AssertHeard("halfway@0.5");
        Assert.Equal("rest", animator.CurrentState);
        Assert.Throws<MissingContentException>(() => animator.SetTrigger("fly"));
    }
}

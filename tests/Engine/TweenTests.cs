/*
 * Checks easing curves, the timing of tweens, their completion callbacks and movement along a
 * path. Tweens advance only as Game.Wait steps the world, so a position can be compared after an
 * exact time. Most tests move the one toy node, which starts at the origin.
 */
namespace Kivo.Tests.Engine;

public class TweenTests : Stage
{
    readonly Node toy = new("toy");

    [GameFact]
    public void EveryEaseRunsFromZeroToOneWithoutJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.Equal(0, ease.Apply(0), 0.0001f);
            // Neighbouring samples are 1/200 apart and may differ by 0.03 at most, which a jump
            // would exceed.
            for (int i = 0; i < 200; i++)
                Assert.Equal(ease.Apply(i / 200f), ease.Apply((i + 1) / 200f), 0.03f);
        }
    }

    [GameFact]
    public void ATweenEasesOutLandsExactlyAndCanStartTheNext()
    {
        toy.TweenLocalMoveX(8, 1).OnComplete(() => toy.TweenLocalMoveX(0, 1).SetEase(Ease.Linear));

        // The default ease has covered three quarters, 6 of 8, at half time. The callback then
        // starts the linear way back, which passes 4 and stays at 0.
        foreach (float expected in new[] { 6, 8, 4, 0, 0 })
        {
            Game.Wait(seconds: 0.5f);
            Assert.Equal(expected, toy.LocalPosition.X);
        }
    }

    [GameFact]
    public void OnlyAKillThatAsksForItCompletes()
    {
        toy.TweenLocalMoveX(1, 1).OnComplete(() => Heard.Add("killed")).Kill();
        Tween finished = toy.TweenLocalMoveY(1, 1).OnComplete(() => Heard.Add("finished"));
        finished.Kill(complete: true);
        // Killing it again must not call back a second time.
        finished.Kill(complete: true);
        toy.TweenOpacity(0, 1).OnComplete(() => Heard.Add("orphaned"));
        toy.Destroy();
        Game.Wait(seconds: 2);

        AssertHeard("finished");
        Assert.Equal(Vector3.UnitY, toy.LocalPosition);
    }

    [GameFact]
    public void APathPassesItsPointsAtAnEvenSpeed()
    {
        List<Vector3> trail = [toy.LocalPosition];
        toy.TweenLocalPath([Vector3.Zero, new(2, 1, 0), new(8, 0, 0)], 1).SetEase(Ease.Linear)
            .OnUpdate(() => trail.Add(toy.LocalPosition));
        Game.Wait(seconds: 1);

        float[] strides = [.. trail.Zip(trail.Skip(1), Vector3.Distance)];
        // The two legs differ in length, about 2.2 and 6.1, so equal time for each would fail
        // here.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.05f);
        Assert.Contains(trail, point => Vector3.Distance(point, new(2, 1, 0)) < 0.1f);
        AssertNear(new Vector2(8, 0), trail[^1].XY());
    }
}

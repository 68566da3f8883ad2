/*
 * Checks the life of nodes and components: the order of callbacks, copying, leaving or destroying
 * from within a callback, scene changes and pooling. Several tests hang a Probe on a node, whose
 * On delegate gets the name of each callback and either logs it in Heard or interferes. An On
 * given in the initialiser is there in time for Awake, while one set after Add misses the
 * callbacks that adding has already caused.
 */
namespace Kivo.Tests.Engine;

public class LifeCycleTests : Stage
{
    [GameFact]
    public void CallbacksComeInOrderAndDestroyingWaitsForTheEndOfTheStep()
    {
        var parent = new Node("parent") { Active = false };
        // Awake comes even below an inactive parent, while enable, start and update wait until the
        // parent is active.
        Probe probe = new Node("child", parent).Add(new Probe { On = Heard.Add });
        Game.Step();
        AssertHeard("awake");

        parent.Active = true;
        Game.Step();
        AssertHeard("enable start update");

        // Destroy leaves the node alive until the end of the next step, which therefore still
        // brings an update. The second step must add nothing.
        parent.Destroy();
        Game.Step(2);
        AssertHeard("update disable destroy");
        Assert.False(probe.IsAlive);
    }

    [GameFact]
    public void ACopyPointsIntoItselfAndOutAtTheSameThings()
    {
        var original = new Node("original");
        original.Add(new Probe { Others = [new Node("part", original), Panel] });

        Node copy = original.Instantiate();

        // The part lies inside the copied tree, so the reference moves to the copy's own part.
        // Panel lies outside it and stays shared.
        Assert.Equal([copy.Child("part"), Panel], copy.Require<Probe>().Others);
    }

    [GameFact]
    public void ACopyComesAliveWholeThoughOneComponentActivatesItOnWaking()
    {
        var original = new Node("original");
        original.AddComponent<ShowsItself>();
        new Node("part", original).AddComponent<BoxCollider>();

        Node copy = original.Instantiate();

        Assert.True(copy.Require<BoxCollider>("part").IsActiveAndEnabled);
    }

    [GameFact]
    public void AChildThatLeavesWhenDisabledDoesNotKeepItsSiblingShowing()
    {
        var room = new Node("room");
        var leaver = new Node("leaver", room);
        var stayer = new Node("stayer", room);
        // The leaver drops out of the room's children while the room is being switched off, and
        // the sibling after it must not be skipped.
        leaver.Add(new Probe()).On = _ => leaver.SetParent(null);

        room.Active = false;

        Assert.False(stayer.ActiveInHierarchy);
    }

    [GameTheory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void ADyingNodeMayTakeItsParentAlongAndStillDiesOnce(string moment)
    {
        var parent = new Node("parent");
        var child = new Node("child", parent);
        child.Add(new Probe()).On = heard =>
        {
            Heard.Add(heard);
            // Destroying the parent reaches this child again while it is already dying, and
            // neither callback may come twice.
            if (heard == moment)
                parent.DestroyImmediate();
        };

        child.DestroyImmediate();

        AssertHeard("disable destroy");
        Assert.DoesNotContain(parent, World.Roots);
    }

    [GameFact]
    public void ANewSceneKeepsOnlyPersistentRoots()
    {
        _ = new Node("kept") { Persistent = true };
        Scenes.Define("next", () => _ = new Node("new"));

        Scenes.Load("next");
        Game.Step();

        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APoolReusesLimitsAndCulls(bool templateActive)
    {
        var template = new Node("spark") { Active = templateActive };
        NodePool pool = new Node("pool")
            .Add(new NodePool { Template = template, Preload = 2, Limit = 3, CullAbove = 1, CullInterval = 1 });

        // The fourth Spawn would exceed the Limit of 3 and gives null, which OfType drops.
        Node[] sparks = [.. Enumerable.Range(0, 4).Select(_ => pool.Spawn()).OfType<Node>()];
        Assert.Equal(3, sparks.Count(spark => spark.ActiveInHierarchy));

        pool.Despawn(sparks[0]);
        // A repeated Despawn must change nothing. Were the node put back twice, the second Spawn
        // below would hand out sparks[0] again instead of null.
        pool.Despawn(sparks[0]);
        Assert.Equal((sparks[0], null), (pool.Spawn(), pool.Spawn()));

        Array.ForEach(sparks, pool.Despawn);
        // Five seconds are enough, at an interval of 1, to cull three idle nodes down to the one
        // that CullAbove lets stay.
        Game.Wait(seconds: 5);
        Assert.Single(pool.Node.Children);
    }

    sealed class ShowsItself : Component
    {
        protected override void Awake() => Node.Active = true;
    }

    sealed class Probe : Component
    {
        public Action<string>? On { get; set; }

        public List<Node> Others { get; set; } = [];

        protected override void Awake() => On?.Invoke("awake");

        protected override void OnEnable() => On?.Invoke("enable");

        protected override void Start() => On?.Invoke("start");

        protected override void Update() => On?.Invoke("update");

        protected override void OnDisable() => On?.Invoke("disable");

        protected override void OnDestroy() => On?.Invoke("destroy");
    }
}

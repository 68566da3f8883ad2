/*
 * Runs a villager's stroll as a coroutine: it claims a free route, then once a frame advances a
 * small state machine that rests, picks a neighbouring point and walks there. Walking is not done
 * here: each step or stop goes out as an event carrying NodeRoot, which the NPCMoveController on
 * that node carries out. The claimed routes are static, so all villagers share them, and disposing
 * of a villager does not free its route; ClearExistedRoutine does. While the manager's ifDialogue
 * is set, wandering pauses.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>A villager who strolls up and down a route that nobody else is on, resting at its points.</summary>
public sealed partial class MapEntityNPC : MapEntity
{
    const int RANDOM_WAIT_TIME_MIN = 0;
    const int RANDOM_WAIT_TIME_MAX = 20;
    const float POS_SAME_THRESHOLD = 0.2f;
    const float NPC_MOVE_VELOCITY = 0.5f;

    /// <summary>The routes. Villagers pass through everything, so the map's paths are drawn along these.</summary>
    public static readonly IReadOnlyDictionary<int, Vector2[]> RandomNPCPosDict = new Dictionary<int, Vector2[]>
    {
        [1] = [new(32.1f, 24.73f), new(35.2f, 24.1f), new(38.6f, 24.9f), new(38.6f, 22.08f), new(35.57f, 21.8f), new(31.2f, 23)],
        [2] = [new(31.5f, 21.5f), new(29.2f, 19.11f), new(24.8f, 16.5f), new(24.8f, 14.44f), new(20, 18.3f), new(24.82f, 19.7f)],
        [3] = [new(34.84f, 18.1f), new(36, 14.1f), new(39.1f, 15.5f), new(37.8f, 18.85f)],
        [4] = [new(22.95f, 13.3f), new(22.06f, 6.2f), new(26.41f, 8), new(29.77f, 7.1f), new(26.01f, 11.2f)],
        [5] = [new(7.3f, 20.5f), new(10.3f, 21.12f), new(12.9f, 19.26f), new(10, 17.9f), new(12, 16.45f)],
        [6] = [new(3.35f, 27.1f), new(3.35f, 17.8f), new(6.7f, 14.9f), new(5.5f, 11.12f), new(3.11f, 9.38f), new(4.66f, 7.2f)],
        [7] = [new(11.34f, 9.4f), new(8.42f, 5.9f), new(11.43f, 3.99f), new(17.27f, 4.3f)],
        [8] =
        [
            new(24.29f, 28.4f), new(27.7f, 25.57f), new(24.5f, 23.5f), new(21.7f, 21.4f), new(18.8f, 25.1f), new(13.7f, 26.8f),
            new(12.3f, 25.9f),
        ],
    };

    /// <summary>
    /// Keys of the routes already claimed. TakeRoute chooses only among the others, which keeps two
    /// villagers off the same route.
    /// </summary>
    static readonly List<int> RandomRoutineList = [];

    Vector2[] CurNPCRoutine = [];
    /// <summary>
    /// The point in CurNPCRoutine where the villager rests or to which it is walking.
    /// </summary>
    int CurRoutineInd;
    Step process;
    float timer, randomWaitTime;
    Vector2 moveDir;

    public MapEntityNPC(npcItem npcConfig, Node root) : base(root)
    {
        NPCCfg = npcConfig;
        // The controller carries out the events that Wander sends, so it is added before Wander
        // starts.
        root.AddComponent<NPCMoveController>();
        root.AddComponent<MapTriggerHandler>();
        Listeners.Run(Wander());
    }

    enum Step
    {
        Wait = 1,
        ChooseNextPoint = 2,
        Walk = 3,
    }

    public npcItem NPCCfg { get; }

    Vector2 ToTarget => CurNPCRoutine[CurRoutineInd] - NodeRoot.LocalPosition.XY();

    /// <summary>Frees every route.</summary>
    public static void ClearExistedRoutine() => RandomRoutineList.Clear();

    public override void Dispose()
    {
        base.Dispose();
        NodeRoot.Destroy();
    }

    protected override MapUnitView InitView() => new MapNPCView(NodeRoot);

    IEnumerator Wander()
    {
        // With every route taken the coroutine ends, and the villager stays where its node was
        // placed.
        if (!TakeRoute())
            yield break;
        while (true)
        {
            Advance();
            yield return null;
            if (BigmapManager.Instance.ifDialogue)
            {
                // Any talk halts every villager, not just the one speaking. The process is left as
                // it was, so a villager stopped in mid-walk goes on to the same point afterwards.
                // A rest keeps running out meanwhile, since it is measured in real time.
                WBEGameEvent.MAP_NPC_END_MOVE.Send(NodeRoot);
                yield return CoroutineUtils.Until(() => !BigmapManager.Instance.ifDialogue);
            }
        }
    }

    void Advance()
    {
        switch (process)
        {
            // Until the rest is over no case matches, and the frame passes without a change.
            case Step.Wait when Time.Realtime - timer >= randomWaitTime:
                process = Step.ChooseNextPoint;
                break;
            case Step.ChooseNextPoint:
                // From an end the only way is inward, elsewhere either neighbour will do: on four
                // points, 0 leads to 1, 3 to 2, and 1 to 0 or 2. A route therefore needs at least
                // two points.
                CurRoutineInd += CurRoutineInd == 0 ? 1 : CurRoutineInd == CurNPCRoutine.Length - 1 ? -1 : Rng.Pick([-1, 1]);
                // Set once for the whole leg and not aimed again, so a step must stay small beside
                // POS_SAME_THRESHOLD or the villager could stride past the point.
                moveDir = ToTarget.Normalized() * NPC_MOVE_VELOCITY;
                process = Step.Walk;
                break;
            case Step.Walk when ToTarget.Length() > POS_SAME_THRESHOLD:
                WBEGameEvent.UPDATE_NPC_MOVE.Send(NodeRoot, moveDir);
                break;
            case Step.Walk:
                WBEGameEvent.MAP_NPC_END_MOVE.Send(NodeRoot);
                BeginWait();
                break;
        }
    }

    bool TakeRoute()
    {
        int[] free = [.. RandomNPCPosDict.Keys.Except(RandomRoutineList)];
        if (free.Length == 0)
            return false;
        int route = Rng.Pick(free);
        RandomRoutineList.Add(route);
        CurNPCRoutine = RandomNPCPosDict[route];
        CurRoutineInd = Rng.Range(0, CurNPCRoutine.Length);
        NodeRoot.LocalPosition = CurNPCRoutine[CurRoutineInd].WithZ();
        BeginWait();
        return true;
    }

    void BeginWait()
    {
        (timer, process) = (Time.Realtime, Step.Wait);
        // The upper bound is exclusive for whole numbers, so a rest lasts 0 to 19 seconds.
        randomWaitTime = Rng.Range(RANDOM_WAIT_TIME_MIN, RANDOM_WAIT_TIME_MAX);
    }
}

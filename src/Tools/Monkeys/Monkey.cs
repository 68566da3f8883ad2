using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Config;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Monkeys;

/// <summary>
/// Plays the real game at random. Bouts of mashing alternate with finding the way, by real touches, to the place seen least,
/// so a state that has no way out is a finding too.
/// </summary>
public sealed class Monkey
{
    const int Fingers = 3;
    const float ShortestBout = 8, LongestBout = 24;

    /// <summary>Of the calm moments in a room, one in so many is spent checking the rules of touching and letting go.</summary>
    const int RuleCheckEvery = 3;

    /// <summary>The chance in each step that the window loses the focus, and with it every finger.</summary>
    const double FocusLoss = 0.0005;

    readonly Playthrough game;
    readonly Random random;
    readonly MonkeyFinger[] fingers;
    readonly Dictionary<Room, int> visits = [];
    readonly RunDigest digest;
    Room? lastRoom;

    public Monkey(Playthrough game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        fingers = [.. Enumerable.Range(0, Fingers).Select(id => new MonkeyFinger(id, new Aims(game, random), random))];
        game.Stepped += new Invariants(game).Check;
        game.Stepped += CountVisit;
        game.Stepped += (digest = new RunDigest(game)).Record;
    }

    public int Touches => fingers.Sum(finger => finger.Touches);

    public int RoomsVisited => visits.Count;

    /// <summary>Equal for two runs only if they looked and sounded the same.</summary>
    public string Digest => digest.ToString();

    public void Play(float minutes)
    {
        while (Time.Realtime < minutes * 60)
        {
            Mash(float.Lerp(ShortestBout, LongestBout, random.NextSingle()) / (game.CurrentRoom is null ? 3 : 1));
            CalmDown();
            if (game.CurrentRoom is null)
                WalkToAHouse();
            else
            {
                if (random.OneIn(RuleCheckEvery))
                    CheckTheRules();
                GoOn();
            }
        }
    }

    void Mash(float seconds)
    {
        MonkeyFinger[] used = fingers[..random.Next(1, Fingers + 1)];
        for (int left = Time.StepsIn(seconds); left > 0; left--)
        {
            Array.ForEach(used, finger => finger.Step());
            if (random.NextDouble() < FocusLoss)
            {
                Runtime.SetFocus(false);
                Runtime.SetFocus(true);
            }
            game.Step();
        }
        Array.ForEach(used, finger => finger.Lift());
    }

    /// <summary>
    /// Waits out the loading screen and closes whatever is open, until a second has passed with nothing in the way.
    /// </summary>
    void CalmDown()
    {
        const float patience = 60, quiet = 1;
        float calmSince = Time.Realtime;
        game.WaitUntil(
            () =>
            {
                if (!IsFree())
                {
                    calmSince = Time.Realtime;
                    string? button = Array.Find(["Alert/cancel", "close", "btn_close"], game.CanTap);
                    if (button is not null)
                        game.TapPanel(button);
                    else if (Modules.Gui.CurShowPanelID is not (UIPanelID.KivoInteract or UIPanelID.Bigmap))
                        game.Tap(Screen.Bounds.Center);
                }
                return Time.Realtime - calmSince > quiet;
            },
            patience,
            "the map or a room to be free to play in");
    }

    /// <summary>
    /// Presses the middle of what shows of a thing, which must lift that thing, and lets another go in the open, where it must
    /// rest below, in sight, and be lifted again by a press.
    /// </summary>
    void CheckTheRules()
    {
        List<IKivoUnit> things = Playthrough.LooseThings(carriedOnly: true);
        if (things.Count == 0)
            return;
        IKivoUnit pressed = things[random.Next(things.Count)];
        Room? room = game.CurrentRoom;
        if (game.PressMiddle(pressed) is (var lifted, var at) && lifted != pressed)
        {
            throw new PlaythroughException(
                $"a press on {Playthrough.Name(pressed)} at ({at.X:0}, {at.Y:0}) lifts {Playthrough.Name(lifted)}; {Playthrough.SeenAt(at)}");
        }
        // A villager put down again on a door goes through it, and the child with them.
        if (game.CurrentRoom != room || !IsFree())
        {
            CalmDown();
            return;
        }
        IKivoUnit let = things[random.Next(things.Count)];
        var point = new Vector2(float.Lerp(0.3f, 0.7f, random.NextSingle()), float.Lerp(0.3f, 0.6f, random.NextSingle()));
        if (!let.ifDisposed && !let.IsFigure() && game.LetGoAt(let, point * Screen.Size) is { } fault)
            throw new PlaythroughException($"{Playthrough.Name(let)} {fault}");
        CalmDown();
    }

    bool IsFree() => !game.IsShowing("Alert") && (game.CurrentRoom is null
        ? BigmapManager.Instance.IsPlayerFree && !BigmapManager.Instance.ifSuspended
        : Modules.Gui.CurShowPanelID == UIPanelID.KivoInteract && !KivoInteractManager.Instance.ifChangingScene);

    void WalkToAHouse()
    {
        string entrance = MapHousePoint.HouseSceneDict
            .Shuffled(random).MinBy(house => visits.GetValueOrDefault((Room)house.Value.SceneId)).Key;
        game.WalkInto(entrance);
        CalmDown();
    }

    /// <summary>Through a door to a room seen less often than this one, or else back the way it came.</summary>
    void GoOn()
    {
        int fewest = Enum.GetValues<Room>().Min(room => visits.GetValueOrDefault(room));
        KivoHolderScenePortal? door = KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values
            .Select(unit => unit.Layer<KivoHolderScenePortal>()).OfType<KivoHolderScenePortal>()
            .Shuffled(random).FirstOrDefault(portal => visits.GetValueOrDefault((Room)portal.TransmitSceneID) == fewest);
        try
        {
            if (door is null)
                game.TapPanel("btn_back");
            else
                game.Tap(door);
        }
        catch (PlaythroughException) when (door is not null || !IsFree())
        {
            // Things have been piled up in front of the door, or a late panel has opened: there is always a next try.
        }
        CalmDown();
    }

    void CountVisit()
    {
        if (game.CurrentRoom is { } room && room != lastRoom)
            visits[room] = visits.GetValueOrDefault(room) + 1;
        lastRoom = game.CurrentRoom;
    }
}

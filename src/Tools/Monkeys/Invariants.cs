using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Panels;
using Kivo.Tools.Harness;

namespace Kivo.Tools.Monkeys;

/// <summary>What must hold whatever a child does. A breach is a <see cref="PlaythroughException"/>.</summary>
sealed class Invariants(Playthrough game)
{
    const int StepsBetweenChecks = 15;

    /// <summary>For how many seconds a thing may be out of sight on its way somewhere, as when it is being eaten.</summary>
    const float LongestVanishing = 6;

    /// <summary>How much of a thing must be on the screen for a finger to get at it, in world units.</summary>
    const float Grip = 0.15f;

    Dictionary<KivoIndex, float> lostSince = [];
    int leftRoomFor;

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    public void Check()
    {
        if (Time.FrameCount % StepsBetweenChecks != 0 || Manager.CurScene is null)
            return;
        foreach (IKivoUnit unit in Manager.AllUnitDict.Values)
            CheckLinks(unit);
        CheckVillagers();
        CheckNothingIsLost();
        CheckLoops();
    }

    static string Name(IKivoUnit unit) => $"{unit.KivoUnitCfg.id} {unit.KivoUnitCfg.unitName}";

    static void Expect(bool holds, Func<string> complaint)
    {
        if (!holds)
            throw new PlaythroughException(complaint());
    }

    static void CheckLinks(IKivoUnit unit)
    {
        if (unit.Container() is { } container)
        {
            Expect(container.Layer<IKivoContainer>()?.ContainedUnits.ContainsKey(unit.UnitIndex) == true,
                () => $"{Name(unit)} is on {Name(container)}, which does not know it");
        }
        foreach (IKivoUnit held in unit.Layer<IKivoContainer>()?.ContainedUnits.Values ?? Enumerable.Empty<IKivoUnit>())
        {
            Expect(!held.ifDisposed && held.Container()?.UnitIndex == unit.UnitIndex,
                () => $"{Name(unit)} holds {Name(held)}, which is not on it");
        }
    }

    void CheckVillagers()
    {
        foreach (KivoHolderRoleNew villager in KivoHolderRoleNew.AllRoles.Where(role => role.LiveBody is not null))
        {
            // A room that is not on show keeps a note of whoever was left in it, and they are nowhere else.
            int places = Manager.KivoSceneDict.Values.Count(scene => scene.SceneUnitDict.ContainsKey(villager.UnitIndex))
                + Manager.KivoSceneDict.Values.Count(scene => scene.SceneRolePosDict.ContainsKey(villager.UnitIndex))
                + game.RoomPanel.AllRoles.Append(KivoRoleItem.CurHaulOutRole)
                    .Count(cell => cell?.RoleInstance.UnitIndex == villager.UnitIndex);
            Expect(places == 1, () => $"{Name(villager)} is in {places} places");
        }
    }

    void CheckNothingIsLost()
    {
        IEnumerable<IKivoUnit> lost = game.CurrentRoom is null ? [] : Manager.ShownScene.SceneUnitDict.Values.Where(IsLost);
        lostSince = lost.ToDictionary(unit => unit.UnitIndex, unit => lostSince.GetValueOrDefault(unit.UnitIndex, Time.Realtime));
        foreach ((KivoIndex index, float since) in lostSince)
        {
            IKivoUnit unit = Manager.AllUnitDict[index];
            Expect(Time.Realtime - since < LongestVanishing,
                () => $"{Name(unit)} rests out of sight or reach at {unit.Root.Position.XY()}, on {ContainerName(unit)}");
        }
    }

    static string ContainerName(IKivoUnit unit) => unit.Container() is { } container ? Name(container) : "nothing";

    static bool IsLost(IKivoUnit unit)
    {
        if (IsInside(unit) || unit.Layer<IKivoPlacer>() is null)
            return false;
        if (unit.Layer<KivoDraggerDecorator>() is not { IsCarried: false } dragger)
            return false;
        Vector2 halfView = Screen.Size / 2 / Manager.DragMoveRatio, range = Manager.CameraAdaptRealRange;
        var room = Rect.Between(new Vector2(range.X - halfView.X, -halfView.Y), new Vector2(range.Y + halfView.X, halfView.Y));
        room = room with { Y = room.Y + Manager.ShownScene.KivoScene.LocalPosition.Y };
        Rect grip = dragger.DragCollider.Bounds.Intersect(room);
        return !unit.Root.ActiveInHierarchy || unit.Root.IsFlat || MathF.Min(grip.Width, grip.Height) < Grip;
    }

    static bool IsInside(IKivoUnit unit) =>
        unit.Container() is { } container
        && (container.Layer<IKivoDropperCatcher>() is null || !container.Root.ActiveInHierarchy);

    /// <summary>
    /// Every way out of a room passes a loading screen, so whatever loops outside the rooms has outstayed its own.
    /// </summary>
    void CheckLoops()
    {
        leftRoomFor = game.CurrentRoom is null ? leftRoomFor + 1 : 0;
        if (leftRoomFor < 2)
            return;
        bool onMap = Modules.Gui.CurShowPanelID != UIPanelID.Loading;
        foreach (AudioClipBase sound in Modules.Audio.AudioDict.Values.Where(sound => sound is { Loop: true, IsPlaying: true }))
        {
            Expect(sound == Modules.Audio.CurBgm || (onMap && sound.Index.AudioCfgID == SoundIds.Footsteps),
                () => $"the sound '{sound.Index.AssetName}' goes on after its room was left");
        }
    }
}

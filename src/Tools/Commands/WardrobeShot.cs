using com.fernwick.apps;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Util;
using Kivo.Tools.Harness;
using SkiaSharp;

namespace Kivo.Tools.Commands;

/// <summary>
/// Every outfit or every hat on all the villagers, one row of them per garment, so that a misfit shows at a glance.
/// </summary>
static class WardrobeShot
{
    /// <summary>Where the villagers are let go, and the band of the room that the rows show, in the backdrop's pixels.</summary>
    const float Spacing = 240, FirstX = 380, LetGo = 1000, Top = 380, Bottom = 900, Scale = 0.75f;

    /// <summary>Outfits' and hats' unit ids start here.</summary>
    const int OutfitIds = 120000, HatIds = 130000;

    public static SKImage Take(Playthrough game, bool hats)
    {
        game.WaitUntil(() => game.IsShowing("btnStart"));
        Modules.Gui.ShowPanel(UIPanelID.KivoInteract, new UIKivoInteract.DKivoInteract((int)Room.FittingRoom));
        game.AwaitRoom(Room.FittingRoom);

        kivoRoleItem[] cast =
            [.. DataManager.Instance.p_kivoRole.Dict.Values.Where(role => role.isRealRole == 1).OrderBy(role => role.id)];
        foreach (kivoRoleItem role in cast.Where(role => game.Units(role.name).Count > 0))
            game.PutInBar(role.name);
        foreach ((kivoRoleItem role, int i) in cast.Select((role, i) => (role, i)))
            game.PullFromBar(role.name, Spot.At(FirstX + i * Spacing, LetGo));
        game.Wait(seconds: 2);
        HideWhatIsNotWorn();

        int first = hats ? HatIds : OutfitIds;
        int[] garments = [.. DataManager.Instance.p_kivoUnit.Dict.Keys.Where(id => id > first && id < first + 10000).Order()];
        Rect band = Rect.Between(
            Spot.At(FirstX - Spacing / 2, Bottom).World, Spot.At(FirstX + (cast.Length - 0.5f) * Spacing, Top).World);
        Vector2 size = Vector2.Round(band.Size * Sprite.PixelsPerUnit * Scale);
        using var sheet = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y * garments.Length));
        foreach ((int garment, int row) in garments.Select((id, row) => (id, row)))
        {
            foreach (kivoRoleItem role in cast)
            {
                IKivoUnit worn = KivoInteractUtils.Instance.Spawn(garment, Scene);
                EGameEvent.SET_PLACER_ON_ROLE.Send(new DKValue<KivoIndex, KivoIndex, EBodyColliderType, bool>(
                    game.Villager(role.name).UnitIndex, worn.UnitIndex, EBodyColliderType.WholeBody, false));
            }
            game.Wait(seconds: 2);
            HideWhatIsNotWorn();
            using SKImage strip = ShotCommand.Stitch(KivoInteractManager.Instance.KivoCam, band, Scale);
            sheet.Canvas.DrawImage(strip, 0, row * size.Y, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return sheet.Snapshot();
    }

    static IKivoScene Scene => KivoInteractManager.Instance.ShownScene;

    /// <summary>Clears the stage of all but the villagers, what they wear and the floor under them.</summary>
    static void HideWhatIsNotWorn()
    {
        HashSet<IKivoUnit> worn =
            [.. KivoHolderRoleNew.AllRoles.SelectMany(role => (IKivoUnit?[])[role.Clothes, role.Headwear]).OfType<IKivoUnit>()];
        foreach (IKivoUnit unit in Scene.SceneUnitDict.Values)
        {
            bool isVillager = unit.Layer<KivoHolderRoleNew>() is { } role && role is not KivoHolderFakeRoleNew;
            bool isWorn = unit.Layer<KivoPlacerRoleRelated>() is { } item && worn.Contains(item);
            if (!isVillager && !isWorn && unit.Layer<IKivoDropperCatcher>() is null)
                unit.Root.Active = false;
        }
    }
}

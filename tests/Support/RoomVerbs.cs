using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Support;

/// <summary>What the tests of several houses do and look at.</summary>
static class RoomVerbs
{
    /// <summary>Carries something over a place and keeps it there for a while. The finger stays down.</summary>
    public static Finger HoldOver(this Playthrough game, string name, Spot place, float seconds = 1) =>
        game.Carry(game.PickUp(name), place).Hold(seconds);

    public static int TimesHeard(this Playthrough game, int soundId) => game.SoundsPlayed.Count(id => id == soundId);

    public static Armature ArmatureOf(this Playthrough game, string name) => game.Unit(name).Root.RequireInChildren<Armature>();

    /// <summary>The name of the holder or surface that a unit is on.</summary>
    public static string? Place(this IKivoUnit unit) => unit.Container()?.KivoUnitCfg.unitName;
}

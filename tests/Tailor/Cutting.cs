using com.fernwick.apps;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Tailor;

/// <summary>The steps of making a dress, as a child takes them.</summary>
static class Cutting
{
    /// <summary>Carries a piece of one of the rack's cloths by its picture onto the drawn sewing machine, which opens the panel.</summary>
    public static UIClothesCut StartCutting(this Playthrough game, int cloth)
    {
        Spot machine = Playthrough.Drawn(game.Unit("sewing-machine")).ForThePicture();
        game.Carry(game.PickUp("cloth-rack", $"cloth/{cloth}"), machine).Lift();
        game.Step();
        return game.Find("circle").Parent!.Require<UIClothesCut>();
    }

    public static Finger TakeScissors(this Playthrough game) => game.Press(game.ScreenPoint(game.Find("circle")));

    /// <summary>Leads the finger from corner to corner of the outline, as far as a given one.</summary>
    public static Finger Trace(this Playthrough game, Finger finger, UIClothesCut panel, int lastCorner = int.MaxValue)
    {
        IReadOnlyList<Vector2> corners = CuttingPath.AnchorPoints;
        for (int i = panel.Path.CurAnchorInd; i < corners.Count && i <= lastCorner; i++)
            finger.MoveTo(game.ScreenPoint(panel.Node, corners[i]), seconds: Vector2.Distance(corners[i - 1], corners[i]) / 400);
        return finger.Hold(0.2f);
    }

    public static Texture Pattern(string cloth) =>
        Modules.Assets.Require<Texture>("images/ui/uiclothescut", $"ui/clothes-cut/{cloth}");

    /// <summary>The pattern on the trunk of a villager or a mannequin.</summary>
    public static Texture? PatternOn(this Playthrough game, string wearer) =>
        game.Unit(wearer).Root.Require<SpriteRenderer>("bodyRoot/body/body/unit/clothes").Pattern;
}

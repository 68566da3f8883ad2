/*
 * Plays the garden field with simulated fingers, from sowing and watering to harvest. Pour holds a
 * tool over a plot and puts it back, and Ripen combines two pours into a finished crop. Plots and
 * PlantsOn read the state behind the picture, so tests can compare a plot's state, the plants on
 * it and the unit a finger carries. Plots are counted from 0 in the list but from 1 in node names,
 * so index 3 is plot-4.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;
using static com.fernwick.apps.KivoInteract.GardenField_CB;

namespace Kivo.Tests.Garden;

public class FieldTests
{
    /// <summary>Where a bag or a can is held, from what it pours on.</summary>
    static readonly Vector2 AboveRight = new(1.5f, 1.8f);

    [GameFact]
    public void ACropIsSownWateredTwiceHarvestedAndEatenAndThePlotIsSownAgain()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        game.PullFromBar("Clover", onto: Spot.At(1760, 900));
        PlantItem plot = Plots(game)[3];

        // Water on a bare plot must do nothing; the order of seed, then water, matters.
        Pour(game, "watering-can", plot, seconds: 1);
        Assert.Equal(ECorpState.Nothing, plot.CorpState);
        Pour(game, "seed-bag", plot, seconds: 3);
        Assert.Equal(ECorpState.Sowing, plot.CorpState);
        Pour(game, "watering-can", plot, seconds: 0.3f);
        Assert.Equal(ECorpState.Thirsty, plot.CorpState);
        Assert.Empty(KivoInteractManager.Instance.UnitsAt(game.ScreenPoint(plot.colCorp.Node, Vector2.UnitY)));
        Pour(game, "watering-can", plot, seconds: 0.3f);
        Assert.Contains(SoundIds.CropRipens, game.SoundsPlayed);

        // A mere tap must not harvest: the ripe plant is still there a second later, and it takes
        // a pick-up to pull it out.
        game.Tap("field", "fields/plot-4");
        game.Wait(seconds: 1);
        Assert.Equal(ECorpState.foison, plot.CorpState);
        Assert.Single(PlantsOn(plot));

        Finger finger = game.PickUp("field", "fields/plot-4");
        IKivoUnit? crop = game.CarriedBy(finger);
        Assert.NotNull(crop);
        Assert.Empty(PlantsOn(plot));
        game.Carry(finger, game.Mouth("Clover")).Lift();
        game.WaitUntil(() => crop.ifDisposed);
        Assert.Contains(SoundIds.Eat, game.SoundsPlayed);

        Pour(game, "seed-bag", plot, seconds: 0.3f);
        Assert.Equal(ECorpState.Sowing, plot.CorpState);
        Assert.Single(PlantsOn(plot));
    }

    [GameFact]
    public void EveryCropThatIsPulledOutIsTheOneThatGrew()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        PlantItem plot = Plots(game)[3];
        Dictionary<string, string> harvests = [];

        // Which crop grows can vary, so seasons repeat until each kind has been seen, 40 at most.
        // The results are keyed by the plant's node name, and sorting by that key makes the
        // expected list independent of the order of growth.
        for (int season = 0; season < 40 && harvests.Count < GardenCrop.All.Count; season++)
        {
            Ripen(game, plot);
            string grown = PlantsOn(plot).Single().Name;
            Finger finger = game.PickUp("field", "fields/plot-4");
            harvests[grown] = game.CarriedBy(finger)!.KivoUnitCfg.unitName;
            game.Carry(finger, Spot.At(2000 + 30 * season, 900)).Lift();
        }

        Assert.Equal(["carrot", "strawberry", "corn", "watermelon"],
            harvests.OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [GameFact]
    public void TwoFingersHarvestAtOnceAndBothPlotsAreFreeAgain()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        List<PlantItem> plots = Plots(game)[2..];
        plots.ForEach(plot => Ripen(game, plot));

        // The first crop is carried aside and stays in the air while the second finger pulls out
        // its own, so both harvests overlap.
        Finger first = game.PickUp("field", "fields/plot-3").MoveBy(new Vector2(-200, 0));
        Finger second = game.PickUp("field", "fields/plot-4", finger: 1);
        IKivoUnit?[] crops = [game.CarriedBy(first), game.CarriedBy(second)];
        game.Carry(first, Spot.At(700, 700)).Lift();
        game.Carry(second, Spot.At(900, 940)).Lift();

        Assert.All(crops, crop => Assert.Equal("floor", crop?.Place()));
        Assert.All(plots, plot => Assert.Equal(ECorpState.Nothing, plot.CorpState));
    }

    static List<PlantItem> Plots(Playthrough game) => game.Unit("field").RequireLayer<GardenField_CB>().Plants;

    static IReadOnlyList<Node> PlantsOn(PlantItem plot) => plot.colCorp.Node.Child("anim").Children;

    static void Ripen(Playthrough game, PlantItem plot)
    {
        Pour(game, "seed-bag", plot, seconds: 0.3f);
        // One long pour takes the crop through both waterings; the short pours of 0.3 seconds in
        // the first test need two.
        Pour(game, "watering-can", plot, seconds: 2);
    }

    static void Pour(Playthrough game, string tool, PlantItem plot, float seconds)
    {
        Finger finger = game.HoldOver(tool, new Spot(plot.colCorp.Node, AboveRight), seconds);
        // The tool is put down away from the plots, and the wait lets it settle before the next
        // step.
        game.Carry(finger, Spot.At(tool == "seed-bag" ? 1450 : 1620, 950)).Lift();
        game.Wait(seconds: 1);
    }
}

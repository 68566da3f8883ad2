using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Config;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Util;

namespace Kivo.Tests.Rooms;

public class RoomChangeTests
{
    [GameFact]
    public void ADoorStillWorksAfterItsAdvertisementWasRefused()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Finger onDoor = game.Press(game.Aim(game.DoorTo(Room.Kitchen)));
        Modules.Ads.ReqInterstitialAdCoroutine().StartCoroutine();
        onDoor.Lift();
        game.Wait(seconds: 6);
        Assert.Equal(Room.DiningRoom, game.CurrentRoom);

        game.GoTo(Room.Kitchen);
    }

    [GameFact]
    public void AWelcomeThatDoesNotStartLeavesTheNextRoomItsOwn()
    {
        using var game = Playthrough.OnMap();
        DataManager.Instance.p_kivoScene[(int)Room.DiningRoom].firstEnterAudio = 0;
        game.Open(Room.DiningRoom);
        game.GoTo(Room.Kitchen);

        Assert.Contains(game.ClipsAudible, clip => clip.StartsWith("welcome-kitchen"));
        Assert.Contains("music-kitchen", game.ClipsAudible);
    }

    [GameFact]
    public void ALoopIsHeardOnlyInItsOwnRoomAndADragsSoundEndsWithTheDrag()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        new RoomSound(game.Unit("ball")).Loop(SoundIds.Pumpkin1);
        game.Unit("Mina").RequireLayer<KivoDraggerRole>().DraggerBehaviourCfg.relatedIntVal = SoundIds.Pumpkin2;

        game.PutInBar("Mina");
        Assert.Contains(SoundIds.Pumpkin2, game.SoundsPlayed);
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);

        game.LeaveHouse();
        Assert.DoesNotContain(SoundIds.Pumpkin1, game.SoundsAudible);
        game.Open(Room.DiningRoom);
        Assert.Contains(SoundIds.Pumpkin1, game.SoundsAudible);
        game.GoTo(Room.Kitchen);
        Assert.DoesNotContain(SoundIds.Pumpkin1, game.SoundsAudible);
    }

    [GameFact]
    public void ARoomThatIsLeftAloneAllocatesNothing()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("ketchup", onto: game.Hand("Mina"));
        game.GoTo(Room.Kitchen);
        game.Wait(seconds: 8);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

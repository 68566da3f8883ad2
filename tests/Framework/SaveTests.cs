/*
 * Checks how the profile and the save file survive bad content and failed writes, and which events
 * write the profile to disk. Each test gets its own temporary data folder, prepares files in it,
 * starts the game on it and then compares the live profile with the text on disk.
 */
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.Save;
using RJExcelDataClass;

namespace Kivo.Tests.Framework;

public sealed class SaveTests : IDisposable
{
    readonly TempFolder data = new();

    static PlayerData Profile => PlayerManager.Instance.playerData;

    public void Dispose() => data.Dispose();

    [GameTheory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Datas":null}""")]
    [InlineData("""{"Datas":[]}""")]
    [InlineData("""{"Datas":[null]}""")]
    [InlineData("""{"Datas":[{"enterGameTimes":"many","UnitID":"many"}]}""")]
    [InlineData("""{"Datas":[{"SaveTime":"2025-""")]
    public void ASaveThatYieldsNothingIsMovedAsideAndTheGameStartsFresh(string damaged)
    {
        string[] files = ["Player.dat", "KivoSave.dat"];
        // An earlier damaged copy already holds the plain name, so the new Player.dat must go to
        // "-2" without overwriting it, while KivoSave.dat still gets the plain one.
        File.WriteAllText(data["Player.dat.damaged"], "earlier");
        Array.ForEach(files, file => File.WriteAllText(data[file], damaged));
        StringWriter errors = Launch.CatchErrors();

        using var game = Launch.Title(data.Path);

        Assert.Same(RJKivoSaveData.Default, RJSaveDataHandlerImpl.Instance.LoadOrDefault());
        Assert.Equal((1, 1), (Profile.enterGameTimes, Profile.ifFirstEnterScene));
        Assert.Equal(["earlier", damaged, damaged], new[] { "Player.dat.damaged", "Player.dat.damaged-2", "KivoSave.dat.damaged" }
            .Select(file => File.ReadAllText(data[file])));
        Assert.All(files, file => Assert.Contains(data[file], errors.ToString()));
    }

    [GameTheory]
    [InlineData("null", new int[0], new int[0])]
    [InlineData("""{"BagUnitIds":null,"BagUnitNum":[4]}""", new int[0], new int[0])]
    [InlineData("""{"BagUnitIds":[2,1],"BagUnitNum":[5]}""", new[] { 2, 1 }, new[] { 5, 0 })]
    [InlineData("""{"BagUnitIds":[-9,1,1],"BagUnitNum":[7,3,4,8]}""", new[] { 1 }, new[] { 3 })]
    public void AnOddBagIsTidiedAndTheRestOfTheProfileKept(string bag, int[] ids, int[] counts)
    {
        // The start itself raises enterGameTimes from 8 to 9. In the last row -9 goes with its 7,
        // the second 1 with its 4, and the surplus 8 is ignored, leaving one item 1 with a count
        // of 3.
        File.WriteAllText(data["Player.dat"], $$"""{"Datas":[{"SaveTime":"soon","enterGameTimes":8,"bag":{{bag}}}]}""");

        using Playthrough game = StartWithTwoItems();

        Assert.Equal((9, false), (Profile.enterGameTimes, Profile.IsDay));
        Assert.Equal([ids, counts], new[] { Profile.Bag.BagUnitIds.ToArray(), Profile.Bag.BagUnitNum.ToArray() });
    }

    [GameFact]
    public void GiftsAndTheFirstRoomAreSavedAtOnceAndTheNightWithTheNextSave()
    {
        using Playthrough game = StartWithTwoItems();
        // Nightfall alone writes nothing, so the file still says day here.
        EGameEvent.UPDATE_DAYTIME_STATE.Send(PlayerData.Night);
        Assert.Contains("\"dayTime\":1", File.ReadAllText(data["Player.dat"]));

        // Each item may be held twice: the third 2 is refused and the unknown -9 is ignored, which
        // leaves counts of 2 and 1.
        foreach (int item in new[] { 2, 1, 2, 2, -9 })
            WBEGameEvent.BAG_GET_NEW_ITEM.Send(item);
        Assert.Contains("""{"BagUnitIds":[2,1],"BagUnitNum":[2,1]}""", File.ReadAllText(data["Player.dat"]));

        WBEGameEvent.UPDATE_PLAYER_IF_FIRST_ENTER_SCENE.Send();
        Assert.Matches("\"dayTime\":0.*\"ifFirstEnterScene\":0", File.ReadAllText(data["Player.dat"]));
    }

    [GameFact]
    public void AFailedSaveIsReportedAndLeavesTheOldProfileWhole()
    {
        using var game = Launch.Title(data.Path);
        string before = File.ReadAllText(data["Player.dat"]);
        // A folder with this name blocks the save, and the old Player.dat must come through
        // unchanged.
        Directory.CreateDirectory(data["Player.dat.new"]);
        StringWriter errors = Launch.CatchErrors();

        WBEGameEvent.UPDATE_PLAYER_IF_FIRST_ENTER_SCENE.Send();

        Assert.Equal(before, File.ReadAllText(data["Player.dat"]));
        Assert.StartsWith($"cannot save {data["Player.dat"]}", errors.ToString());
    }

    Playthrough StartWithTwoItems()
    {
        var game = Playthrough.Boot(new() { DataPath = data.Path });
        // The items must be in the table before the title is reached, since loading the profile
        // drops bag entries whose IDs it doesn't know.
        foreach (int id in new[] { 1, 2 })
            DataManager.Instance.p_bagUnit.Dict[id] = new bagUnitItem { id = id, maxPossessedNum = 2 };
        return game.ToTitle();
    }
}

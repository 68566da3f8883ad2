/*
 * Gives each item of bag.yaml a row with an allotted id, its texts and its icon; without the file
 * there are no rows.
 */
namespace Kivo.Tools.Tables;

/// <summary>The collection in map/bag/. The bag expects ids that count up without a gap.</summary>
static class BagRows
{
    const int FirstId = 1;
    const int MostOfOneKind = 99;

    public static void Add(ContentBuild build) => build.ForEach(build.Load("map/bag/bag.yaml")?.Items ?? [], item =>
    {
        // The keys are checked in the first assignment, so an unknown one is refused before texts
        // or pictures are looked up.
        var row = new bagUnitItem
        {
            name = item.Only("art", "name", "description")["art"].Text,
            nameId = build.Texts.IdOf(item["name"]),
            descId = build.Texts.IdOf(item["description"]),
            icon = build.Assets.PictureIn("images/bagitem", item["art"], build.FolderOf(item)),
            maxPossessedNum = MostOfOneKind,
        };
        build.Tables.Allot(row, FirstId, item.Place);
    });
}

namespace Kivo.Tools.Rooms;

/// <summary>A mannequin is a role that is no villager. Its row says what it <c>wears</c> at first.</summary>
static class MannequinRows
{
    /// <summary>Adds the row, which takes the unit's id, and returns that.</summary>
    public static int Add(UnitSource mannequin, ContentBuild build)
    {
        List<UnitSource> worn = [.. mannequin.Settings.All("wears").Select(name => build.Units.Get(name, null))];
        int Worn(string preset) => worn.Find(unit => unit.PresetNames.Contains(preset))?.Id ?? 0;
        var row = new kivoRoleItem
        {
            id = mannequin.Id,
            name = mannequin.Name,
            defaultClothes = Worn("outfit"),
            defaultHeadwear = Worn("hat"),
        };
        return build.Tables.Add(row, mannequin.Settings.Place);
    }
}

namespace com.fernwick.apps.Panels;

/// <summary>Where the cells of the role bar go: side by side, centred on the strip's content.</summary>
public static class RoleBarLayout
{
    const float ITEM_SPACING = 100;
    const float CONTENT_HEIGHT = 141;

    static readonly Vector2 ITEM_SIZE = new(191.9f, 354.3f);

    public static Vector2 ContentSize(int count) =>
        new(count * ITEM_SIZE.X + Math.Max(count - 1, 0) * ITEM_SPACING, CONTENT_HEIGHT);

    public static Vector2 SlotPosition(int index, int count) =>
        new((index - (count - 1) / 2f) * (ITEM_SIZE.X + ITEM_SPACING), -CONTENT_HEIGHT / 2);

    /// <summary>The place for a new cell at an x, among cells at the given x from left to right.</summary>
    public static int InsertionSlot(IReadOnlyList<float> cells, float x) => cells.Count(cell => cell <= x);
}

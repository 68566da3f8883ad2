/*
 * Pins down two pieces of geometry in KivoInteractUtils at their edge cases.
 */
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

public class GeometryTests
{
    /// <summary>
    /// At x = 2 the first segment is halfway from 1 to 3, so 2; x = 4 is a corner and 7 lies past
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(2, 2f)]
    [InlineData(5, 2f)]
    [InlineData(4, null)]
    [InlineData(7, null)]
    public void AProbeCrossesALineOnlyStrictlyBetweenItsCorners(float x, float? height) => Assert.Equal(
        height is { } y ? [new Vector2(x, y)] : [],
        KivoInteractUtils.CrossingsAt(new Vector2(x, 9), [new(0, 1), new(4, 3), new(6, 1)]));

    /// <summary>
    /// A margin of 1 would turn 1 to 2 inside out, so both ends become 1.5.
    /// </summary>
    [Theory]
    [InlineData(-5, 5, -4, 4)]
    [InlineData(1, 2, 1.5f, 1.5f)]
    public void ARangeThatIsTooNarrowForItsMarginsShrinksToItsMiddle(float from, float to, float shrunkFrom, float shrunkTo) =>
        Assert.Equal(new Vector2(shrunkFrom, shrunkTo), KivoInteractUtils.Shrink(new Vector2(from, to), 1));
}

/*
 * Checks that pulling the villagers out of the bar draws no texture page beyond those drawn, or
 * companions of those drawn, once the bar was open.
 */
namespace Kivo.Tests.Rooms;

public class TextureTests
{
    [GameFact]
    public void NoDragNeedsAPictureThatWasNotWantedBeforeItBegan()
    {
        // Nobody starts in the bedroom, and the villagers bring things from other houses.
        using var game = Playthrough.InRoom(Room.Bedroom);
        game.OpenRoleBar();
        HashSet<Texture> ready = [.. Runtime.Draw().Textures.ToArray().SelectMany(page => page.Companions.Append(page))];
        // Checking at each step also catches a page that is drawn for a single frame.
        game.Stepped += () => Assert.All(Runtime.Draw().Textures.ToArray(), page => Assert.True(ready.Contains(page), page.Name));

        // Places count from 0, giving x 800, 1020, 1240 and so on.
        foreach ((int place, string villager) in game.InRoleBar.ToArray().Index())
            game.PullFromBar(villager, Spot.At(800 + 220 * place, 500));
    }
}

/*
 * Lets a seeded Monkey play the game and checks that its runs repeat exactly and that it notices a
 * lost thing. A run is summed up as the number of rooms visited and a digest, so two runs can be
 * compared as plain values.
 */
using Kivo.Tools.Monkeys;

namespace Kivo.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_run_finds_nothing_and_replays_exactly()
    {
        (int Rooms, string Digest) first = Life.Run(() => Play(gameSeed: 1));

        Assert.True(first.Rooms >= 2, $"only {first.Rooms} rooms were visited");
        Assert.Equal(first, Life.Run(() => Play(gameSeed: 1)));
        // A different game seed must change the digest, or the equality above would prove nothing.
        Assert.NotEqual(first.Digest, Life.Run(() => Play(gameSeed: 2)).Digest);
    }

    [GameFact]
    public void A_thing_that_has_vanished_is_a_finding()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // The monkey is never told to play: creating it is enough for game.Wait to throw on a
        // finding.
        _ = new Monkey(game, seed: 1);
        game.Unit("ball").Root.Active = false;

        Assert.Contains("ball rests out of sight", Assert.Throws<PlaythroughException>(() => game.Wait(seconds: 10)).Message);
    }

    static (int Rooms, string Digest) Play(int gameSeed)
    {
        using var game = Playthrough.OnMap(new() { Seed = gameSeed });
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(minutes: 2);
        return (monkey.RoomsVisited, monkey.Digest);
    }
}

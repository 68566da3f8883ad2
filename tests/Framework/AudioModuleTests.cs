/*
 * Checks the audio module in a running title scene, listening through the clips played and audible
 * there. The tests cover unique sounds and their callbacks, looping sounds, music, muting and
 * voice lines sent as events. Each launches its own game, so nothing carries over from one test to
 * another.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Events;

namespace Kivo.Tests.Framework;

public class AudioModuleTests
{
    [GameFact]
    public void AOneShotCallsBackOnceAndItsStaleHandleCannotTouchTheNextSound()
    {
        using var game = Launch.Title();
        int finished = 0;
        AudioClipBase? first = Sound.PlayUnique(SoundIds.Eat, () => finished++);
        Assert.Same(first, Sound.PlayUnique(SoundIds.Eat));
        game.WaitUntil(() => finished > 0);
        var water = new LoopingSound(SoundIds.RunningWater);
        water.Start();

        // The first sound is over, so its handle is stale. Stopping it or setting its volume must
        // not reach the running water, nor call back again.
        Sound.Stop(first);
        first?.Volume = 0;
        game.Wait(seconds: 20);

        Assert.Equal(1, finished);
        Assert.Equal(["music-title", "running-water"], game.ClipsAudible);
    }

    [GameFact]
    public void AUniqueSoundCanBePlayedAgainFromItsOwnCallback()
    {
        using var game = Launch.Title();

        // The sound must count as finished by the time its callback runs, or the second call would
        // be refused as a repeat.
        Sound.PlayUnique(SoundIds.Coin, () => Sound.PlayUnique(SoundIds.Coin));
        game.Wait(seconds: 10);

        Assert.Equal(2, game.ClipsPlayed.Count(clip => clip == "coin"));
    }

    [GameFact]
    public void OnePieceOfMusicPlaysAtATimeAndMutingHoldsForLaterSounds()
    {
        using var game = Launch.Title();
        Modules.Audio.Mute = true;
        // The same music is asked for twice while muted, and afterwards a single voice must play
        // it, at its own volume of 0.7.
        foreach (int music in new[] { SoundIds.MusicMap, SoundIds.MusicMap })
        {
            Sound.PlayMusic(music);
            game.Wait(seconds: 5);
            Assert.Empty(game.ClipsAudible);
        }

        Modules.Audio.Mute = false;
        game.Step();

        Assert.Equal(["music-map"], game.ClipsAudible);
        Assert.Equal(0.7f, Assert.Single(game.Platform.Voices, voice => voice.Clip.Name == "music-map").Settings.Volume);
    }

    [GameFact]
    public void AVoiceLineIsSpokenOnceARunAndOnlyThroughTheOpenGate()
    {
        using var game = Launch.Title();
        List<int> spoken = [];
        // Attempt 0 meets a closed gate and does not use up the line, attempt 1 is spoken, and
        // attempt 2 is a repeat, so only 1 is noted.
        foreach ((int attempt, bool open) in new[] { false, true, true }.Index())
        {
            EGameEvent.GAME_AUDIO_EVENT_CHECK_STATE.Send(open);
            EGameEvent.GAME_COMMON_AUDIO_EVENT_WITH_FINISHHANDLE.Send<int, AudioFinishHandle>(
                VoiceIds.FirstGift, () => spoken.Add(attempt));
        }

        game.Wait(seconds: 10);

        Assert.Equal([1], spoken);
    }
}

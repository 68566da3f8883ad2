/*
 * Checks through the platform's list of voices how long an AudioSource sounds, and how it loops,
 * mutes and ends.
 */
namespace Kivo.Tests.Engine;

public class AudioSourceTests : Stage
{
    readonly AudioSource source = new Node("speaker").Add(new AudioSource { Clip = new AudioClip("chime", 1, () => []) });

    [GameTheory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void ASoundLastsItsLengthOverItsPitch(float pitch, float seconds)
    {
        // Pitch and volume are set after Play, so the running voice has to follow them: a clip of
        // 1 second at pitch 2 ends after 0.5.
        source.Play();
        (source.Pitch, source.Volume) = (pitch, 0.5f);

        Game.WaitUntil(() => !source.IsPlaying);

        Assert.Equal(seconds, Time.Realtime, 0.04f);
        Assert.Equal(new VoiceSettings(0.5f, pitch, Loop: false, Paused: false), Assert.Single(Game.Platform.Voices).Settings);
    }

    [GameFact]
    public void ALoopIsOneVoiceThatCanBeMutedAndEndsWithItsNode()
    {
        source.Loop = true;
        source.Play();
        foreach (bool mute in new[] { true, false })
        {
            source.Mute = mute;
            // Three seconds outlast the clip's one, so being heard after the mute proves that it
            // loops.
            Game.Wait(seconds: 3);
            Assert.Equal(!mute, Game.ClipsAudible.Any());
        }

        source.Node.DestroyImmediate();

        Assert.True(Assert.Single(Game.Platform.Voices).IsStopped);
    }
}

/*
 * Keeps hold of its latest tip and its latest hint so that either can be cut short. UIBigmap feeds
 * PlayTip from a dialogue event, runs HintWhenQuiet as a routine, and calls Hush when the map is
 * suspended.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>The spoken help on the map: each villager's tip, and one hint after a quiet while. Each is said once a run.</summary>
public sealed class MapHints
{
    const float MINIMAP_CHECK_TIME = 10;

    static readonly int[] MinimapAudios = [VoiceIds.MinimapHint1, VoiceIds.MinimapHint2];

    readonly HashSet<int> TriggeredRoles = [];
    AudioClipBase? roleClip, minimapClip;

    public void PlayTip(int npcId)
    {
        Sound.Stop(roleClip);
        // Add returns false for an id already in the set, so a repeat meeting stops the running
        // tip and starts none.
        roleClip = TriggeredRoles.Add(npcId) ? Say(DataManager.Instance.p_npc[npcId].firstTriggerTip) : null;
    }

    public IEnumerator HintWhenQuiet()
    {
        BigmapManager map = BigmapManager.Instance;
        float minimapTimer = Time.Realtime;
        // A talk, an opening gift or a suspension restarts the count, so a talk ending at second
        // 25 puts the hint near second 35.
        while (Time.Realtime - minimapTimer < MINIMAP_CHECK_TIME)
        {
            yield return null;
            if (map.ifDialogue || map.ifOpeningGift || map.ifSuspended)
                minimapTimer = Time.Realtime;
        }
        minimapClip = Say(Rng.Pick(MinimapAudios));
    }

    public void Hush()
    {
        Sound.Stop(roleClip);
        Sound.Stop(minimapClip);
        roleClip = minimapClip = null;
    }

    static AudioClipBase? Say(int voiceId) =>
        Modules.Audio.PlaySound(Localized.Voice(voiceId), null, EAudioFinHandleType.Customize, EAudioPlayType.Multiple);
}

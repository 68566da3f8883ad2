/*
 * Speaks the current time on a tap, one sound after another. The coroutine gets its word list from
 * the method whose attribute carries the game's language key, and that method passes the hour and
 * minute to ClockWords. A new language needs another marked method here.
 */
using System.Reflection;

namespace com.fernwick.apps.KivoInteract;

/// <summary>A clock that says the time when it is tapped.</summary>
public sealed class KivoClock_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// Looked up on first use and then kept, so a later change of language key has no effect.
    /// Single throws unless exactly one public method carries the key.
    /// </summary>
    static Func<List<int>> CurLanguageCallback => field ??= typeof(KivoClock_CB).GetMethods()
        .Single(method => method.GetCustomAttribute<LanguageMethodAttribute>()?.Target == GameCore.LanguageInfoCfg.languageKey)
        .CreateDelegate<Func<List<int>>>();

    [LanguageMethod("cn")]
    public static List<int> GetCurTimeAudioList_cn() => Read(ClockWords.Chinese);

    [LanguageMethod("en")]
    public static List<int> GetCurTimeAudioList_en() => Read(ClockWords.English);

    protected override void AddEvent() => OnClickPerform(PlayTimeAudioCoroutine);

    static List<int> Read(Func<int, int, List<int>> words)
    {
        // Read once, so that hour and minute belong together even when the hour turns.
        DateTime now = Time.Now;
        return words(now.Hour, now.Minute);
    }

    IEnumerator PlayTimeAudioCoroutine()
    {
        foreach (int word in CurLanguageCallback())
        {
            AudioClipBase? spoken = PlaySound(word);
            // Holds back the next word while this one has a source; a sound that gives no clip is
            // passed over.
            while (spoken?.SourceInstance is not null)
                yield return null;
        }
    }

    /// <summary>Marks the method that reads the time in the language with this key.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class LanguageMethodAttribute(string target) : Attribute
    {
        public string Target => target;
    }
}

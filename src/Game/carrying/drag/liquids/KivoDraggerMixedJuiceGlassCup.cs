/*
 * Differs from the plain juice cup only in its pictures, which the base looks up through the
 * overridden JuiceColors.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The tall juice glass.</summary>
public sealed class KivoDraggerMixedJuiceGlassCup(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerJuiceCup(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// Juice.None needs an entry too, since an empty glass is drawn with it.
    /// </summary>
    static readonly Dictionary<int, string> JuiceColorDict = new()
    {
        [Juice.None] = "Can_guozhi_1.png",
        [Juice.Orange] = "Can_guozhi_4.png",
        [Juice.Kiwi] = "Can_guozhi_3.png",
        [Juice.Grape] = "Can_guozhi_5.png",
        [Juice.Pear] = "Can_guozhi_2.png",
    };

    protected override IReadOnlyDictionary<int, string> JuiceColors => JuiceColorDict;
}

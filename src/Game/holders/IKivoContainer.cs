namespace com.fernwick.apps.KivoInteract;

/// <summary>A holder or a catcher. A unit that is both has one set of contents.</summary>
public interface IKivoContainer
{
    /// <summary>The outermost layer of each unit in it, in the order in which they came.</summary>
    OrderedDictionary<KivoIndex, IKivoUnit> ContainedUnits { get; }
}

/*
 * Turns a configured id into an object. BehaviourOf or ResultOf picks an enumeration by the kind
 * and casts the member digits to it, without checking that such a member exists. ClassOf then
 * reads the class from the member's attribute, and Create calls its constructor.
 */
using System.Reflection;

namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// Builds the classes that the configuration names by number. The id of a behaviour or a result is
/// kind × 10000 + member × 100 + n: the kind picks an enumeration, the member a class, and n one of its rows.
/// </summary>
public static class KivoTypes
{
    static readonly Dictionary<Enum, Type> Classes = [];

    /// <summary>
    /// The division comes before the mask: 40102 gives 4, and 1 &lt;&lt; 4 is 16, Clickable. The
    /// mask keeps the kind within 0 to 31.
    /// </summary>
    public static int KindOf(int id) => id / 10000 & 31;

    /// <summary>
    /// 40102 gives 401 % 100 = 1, the door; the last two digits play no part in choosing the class.
    /// </summary>
    public static int MemberOf(int id) => id / 100 % 100;

    public static EKivoBehaviourType FamilyOf(int behaviourId) => (EKivoBehaviourType)(1 << KindOf(behaviourId));

    public static Enum BehaviourOf(int id) => FamilyOf(id) switch
    {
        EKivoBehaviourType.Dropper => (EDropperType)MemberOf(id),
        EKivoBehaviourType.Holder => (EHolderType)MemberOf(id),
        EKivoBehaviourType.Dragger => (EDraggerType)MemberOf(id),
        EKivoBehaviourType.Clickable => (EClickableType)MemberOf(id),
        EKivoBehaviourType.Placer => (EPlacerType)MemberOf(id),
        EKivoBehaviourType.Generate => (EGenerateType)MemberOf(id),
        EKivoBehaviourType.Custom => (ECustomType)MemberOf(id),
        EKivoBehaviourType.DropperCatcher => (EDropperCatcherType)MemberOf(id),
        EKivoBehaviourType.Rollback => (ERollbackType)MemberOf(id),
        EKivoBehaviourType.Eatable => (EEatType)MemberOf(id),
        _ => throw new MissingContentException($"{id} is not the id of a behaviour"),
    };

    public static Enum ResultOf(int id) => (EBResultType)(1 << KindOf(id)) switch
    {
        EBResultType.Default_Nothing => (EResDefaultType)MemberOf(id),
        EBResultType.Create_New_Units => (EResCreateType)MemberOf(id),
        EBResultType.Dispose_Existed_Units => (EResDisposeType)MemberOf(id),
        _ => throw new MissingContentException($"{id} is not the id of a result"),
    };

    public static Type ClassOf(Enum member)
    {
        // Equal numbers from different enumerations do not clash as keys, because Enum equality
        // compares the type too.
        if (Classes.TryGetValue(member, out Type? type))
            return type;
        return Classes[member] = member.GetSpecificAttrFromEnum<KivoDescriptionAttribute>()?.KivoType
            ?? throw new MissingContentException($"{member.GetType().Name}.{member} names no class");
    }

    /// <summary>
    /// The arguments must fit the first public constructor in number and order. An exception thrown
    /// inside it comes out as it is, not wrapped in a TargetInvocationException.
    /// </summary>
    public static T Create<T>(Enum member, params object?[] arguments) =>
        (T)ClassOf(member).GetConstructors()[0].Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
}

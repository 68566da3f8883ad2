namespace Kivo.Tools.Rooms;

/// <summary>
/// A family of behaviour layers: its key in a unit's settings, its kind in behaviour ids, its members and its rows.
/// </summary>
public sealed record LayerFamily(string Key, int Kind, Type Members, Type Row)
{
    public const int IdsPerClass = 100;

    const int IdsPerFamily = 10000;

    /// <summary>
    /// In the order in which they wrap a unit, innermost first.
    /// An outer layer can find the inner ones, and decides the drawing order.
    /// </summary>
    public static IReadOnlyList<LayerFamily> All { get; } =
    [
        new("dragger", 3, typeof(EDraggerType), typeof(kivoDraggerBehaviourItem)),
        new("placer", 5, typeof(EPlacerType), typeof(kivoPlacerBehaviourItem)),
        new("dropper", 1, typeof(EDropperType), typeof(kivoDropperBehaviourItem)),
        new("rollback", 9, typeof(ERollbackType), typeof(kivoRollbackBehaviourItem)),
        new("eatable", 10, typeof(EEatType), typeof(kivoEatableBehaviourItem)),
        new("generate", 6, typeof(EGenerateType), typeof(kivoGenerateBehaviourItem)),
        new("clickable", 4, typeof(EClickableType), typeof(kivoClickableBehaviourItem)),
        new("holder", 2, typeof(EHolderType), typeof(kivoHolderBehaviourItem)),
        new("catcher", 8, typeof(EDropperCatcherType), typeof(kivoDropperCatcherBehaviourItem)),
        new("custom", 7, typeof(ECustomType), typeof(kivoCustomBehaviourItem)),
    ];

    public int FirstIdOf(Enum member) => Kind * IdsPerFamily + Convert.ToInt32(member) * IdsPerClass;

    public Enum MemberNamed(Yaml name) => Enum.TryParse(Members, name.Text, out object? member) && Enum.IsDefined(Members, member)
        ? (Enum)member
        : throw name.Error($"'{name.Text}' is not a member of {Members.Name}");
}

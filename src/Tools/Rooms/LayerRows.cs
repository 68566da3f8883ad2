/*
 * Turns the written settings of one behaviour layer into a table row. Add chooses the range of ids
 * from the family and kind, creates the row by reflection, fills in defaults and then lets the
 * written keys replace them. Set converts the keys that need more than a plain value and passes
 * the rest to SetField, which finds the field by name. A holder's row also depends on other units,
 * namely its contents and the door that leads back, so those must be in build.Units before Add is
 * called.
 */
using System.Reflection;

namespace Kivo.Tools.Rooms;

/// <summary>
/// Writes the row of one behaviour layer of a unit. Any field can be set by its own name, the usual ones by a short one.
/// </summary>
sealed class LayerRows(ContentBuild build, UnitSource unit)
{
    const int IdsPerClass = LayerFamily.IdsPerClass;
    const int FirstTriggerId = 1;
    const int NoLimit = -1;

    /// <summary>How far beside a door, towards the middle of the room, a villager arrives.</summary>
    const float DoorStep = 260;

    /// <summary>
    /// A key without an entry here is taken as the field's own name. "ints" and "fills" lead to the
    /// same field, so if a layer has both, the later one wins.
    /// </summary>
    static readonly Dictionary<string, string> ShortNames = new()
    {
        ["int"] = "relatedIntVal",
        ["ints"] = "relatedIntVals",
        ["strings"] = "relatedStrVals",
        ["collider"] = "DragColliderNode",
        ["capacity"] = "containedNum",
        ["refuses"] = "InvalidUnitIds",
        ["fills"] = "relatedIntVals",
    };

    References Names => build.References;

    /// <summary>Adds the row and returns its behaviour id.</summary>
    public int Add(LayerFamily family, Yaml layer)
    {
        Yaml kind = layer["kind"];
        // "auto" is no member of the enum, so it must be replaced before MemberNamed sees it: a
        // unit that starts in a holder gets Holder, any other gets Dispose.
        if (family.Members == typeof(ERollbackType) && kind.Text == "auto")
            kind = Yaml.Of(unit.Holder is null ? nameof(ERollbackType.Dispose) : nameof(ERollbackType.Holder), kind.Place);
        // For the holder family, whose kind is 2, a member with the value 3 gives 2 * 10000 + 3 *
        // 100 = 20300, and its ids run to 20399.
        int firstId = family.FirstIdOf(family.MemberNamed(kind));
        // Shelves and tables are so many that their class has a second range of ids.
        if (family.MemberNamed(kind) is EHolderType.Normal
            && build.Tables.Find<kivoHolderBehaviourItem>(firstId + IdsPerClass - 1) is not null)
        {
            // A row under the last id of the first range is the sign that the range is full.
            firstId = family.FirstIdOf(EHolderType.Normal_2);
        }
        object row = Activator.CreateInstance(family.Row)!;
        // Defaults come first, so that whatever the layer says itself replaces them.
        SetDefaults(row, layer);
        // "kind" only chooses the ids and is no field to set. A written "id" does pass through
        // here, so the row already carries it when it is added below.
        foreach ((string key, Yaml value) in layer.Entries.Where(entry => entry.Key != "kind"))
            Set(row, key, value);

        if (layer.Find("id") is not { } id)
            return build.Tables.Share(row, firstId, layer.Place, IdsPerClass);
        // Whole division by 100 compares the ranges: 20345 and 20300 both give 203, while 20400
        // gives 204 and is refused.
        return id.Int / IdsPerClass == firstId / IdsPerClass
            ? build.Tables.Add(row, layer.Place)
            : throw id.Error($"the ids of {kind.Text} run from {firstId} to {firstId + IdsPerClass - 1}");
    }

    public void SetField(object row, string key, Yaml value)
    {
        FieldInfo field = row.GetType().GetField(ShortNames.GetValueOrDefault(key, key))
            ?? throw value.Error($"{row.GetType().Name} has no field '{key}'");
        // The value now in the field decides how the text is read. A null matches none of the
        // typed arms and would get a list of strings, so the row classes must start their string
        // and number list fields with a value.
        field.SetValue(row, field.GetValue(row) switch
        {
            int => Names.Number(value, unit),
            string => Names.Text(value, unit),
            List<int> => Names.Numbers(value, unit),
            _ => value.Items.Select(item => Names.Text(item, unit)).ToList(),
        });
    }

    void Set(object row, string key, Yaml value)
    {
        // The type of the row counts as well as the key, since "areas" fills a different class for
        // a holder than for a placer. A special key on another kind of row ends in SetField, which
        // throws if there is no such field.
        switch (row, key)
        {
            case (_, "sound"):
                SetField(row, "int", SoundReference(value));
                break;
            case (_, "sounds"):
                SetField(row, "ints", Yaml.List(value.Items.Select(SoundReference), value.Place));
                break;
            case (kivoHolderBehaviourItem holder, "areas"):
                holder.holdAreaType = [.. value.Items.Select(HoldNodes.IdOf)];
                break;
            case (kivoHolderBehaviourItem holder, "takes"):
                // Names can overlap in the units they stand for, so repeated ids are dropped
                // before each is written as "id;1".
                holder.validUnitIds = [.. Names.Numbers(value, unit).Distinct().Select(id => $"{id};1")];
                break;
            case (kivoHolderBehaviourItem holder, "triggers"):
                holder.TriggerAreaId = TriggerArea(value.Items.Select(ColliderPath), value.Place);
                break;
            case (kivoPlacerBehaviourItem placer, "areas"):
                placer.holdAreaType = [.. value.Items.Select(HoldNodes.IdOf)];
                break;
            case (kivoPlacerBehaviourItem placer, "can"):
                SetCapabilities(placer, value);
                break;
            default:
                SetField(row, key, value);
                break;
        }
    }

    /// <summary>
    /// Puts the name in the form of a reference, which is resolved to a number when SetField reads
    /// it. The place is kept so that an error points at the written name.
    /// </summary>
    static Yaml SoundReference(Yaml name) => Yaml.Of($"<sound {name.Text}>", name.Place);

    void SetDefaults(object row, Yaml layer)
    {
        switch (row)
        {
            case kivoDraggerBehaviourItem dragger:
                dragger.DragColliderNode = UnitTemplate.Collider;
                break;
            case kivoPlacerBehaviourItem placer:
                placer.holdAreaType = [HoldArea.Polygon, HoldArea.Point];
                // An empty list sets all four flags to 1, so a placer can do nothing until its
                // layer has a "can".
                SetCapabilities(placer, Yaml.List([], layer.Place));
                break;
            case kivoDropperCatcherBehaviourItem catcher:
                // This is asked before the layer's own keys are read, so a catcher needs a surface
                // in its drawing even if it names the field itself.
                catcher.dropperHolderArea = SurfacePath() ?? throw layer.Error("a catcher needs a surface or an area");
                break;
            case kivoHolderBehaviourItem holder:
                SetHolderDefaults(holder, layer);
                break;
        }
    }

    void SetHolderDefaults(kivoHolderBehaviourItem holder, Yaml layer)
    {
        holder.containedNum = NoLimit;
        holder.pointRoot = HoldNodes.NameIn(unit.Template, HoldNodes.Point);
        holder.polygonRoot = HoldNodes.NameIn(unit.Template, HoldNodes.Polygon);
        // The first of the three nodes that has a collider wins. OfType drops the surface if there
        // is none, and if no node fits, the area is made with an empty list.
        string? trigger = new[] { "trigger", SurfacePath(), UnitTemplate.Collider }.OfType<string>().FirstOrDefault(HasCollider);
        holder.TriggerAreaId = TriggerArea(trigger is null ? [] : [trigger], layer.Place);
        IEnumerable<UnitSource> contents = build.Units.All.Where(other => other.Holder == unit);
        holder.defaultHoldedPlacers = [.. contents.Select(held => $"{held.Id}:{SlotOf(held)}")];
        if (unit.Find("to") is { } to)
            holder.relatedStrVals = [DoorLink(to)];
        if (unit.Find("wears") is not null)
            holder.kivoRoleId = MannequinRows.Add(unit, build);
    }

    /// <summary>
    /// A written slot wins and is read with the held unit as its context. Otherwise a holder
    /// without an area puts the thing at its point, and one with an area puts it where it stands in
    /// the room, or at zero if it has no "at".
    /// </summary>
    string SlotOf(UnitSource held)
    {
        if (held.Find("slot") is { } slot)
            return Names.Text(slot, held);
        if (!unit.HoldsInArea)
            return $"{HoldArea.Point}|0;0;0";
        Vector2 place = held.Find("at") is null ? Vector2.Zero : unit.ToHoldArea(held.At);
        return $"{HoldArea.Polygon}|{References.Vector(place)};0";
    }

    string DoorLink(Yaml to)
    {
        (RoomSource here, RoomSource there) = (unit.Room!, build.Units.Room(to));
        // The first door there that leads to this room is the partner, even if there are several.
        // The unit itself must be in a room.
        UnitSource partner = there.Units.Find(door => door.Find("to")?.Text == here.Name)
            ?? throw to.Error($"no door of '{to.Text}' leads back here");
        // In a room 2000 wide, a door at 300 gives an arrival at 560 and one at 1700 gives 1440. A
        // door exactly in the middle gives a sign of 0, so the arrival is at the door's own x.
        Vector2 arrival = unit.Find("arrive")?.Pair
            ?? new Vector2(unit.At.X + DoorStep * MathF.Sign(here.Width / 2 - unit.At.X), here.Floor.At.Y);
        if (MathF.Abs(arrival.X - here.Start) > Screen.Width / 2f)
            throw to.Error("whoever comes through this door is out of the room's first view; give it an 'arrive' within it");
        // The first two ids belong to the far side, but the floor and the point on it are in this
        // room.
        return $"{partner.Id}|{there.Id}|{here.Floor.Id}|{References.Vector(here.Floor.ToHoldArea(arrival))}";
    }

    // The game reads 0 as "can".
    static void SetCapabilities(kivoPlacerBehaviourItem placer, Yaml can)
    {
        HashSet<Capability> has = [.. can.Items.Select(item => item.Enum<Capability>())];
        // With "can: [Clothes]", ifClothes becomes 0 and the other three become 1.
        int Flag(Capability capability) => has.Contains(capability) ? 0 : 1;
        (placer.ifClothes, placer.ifHeadwear) = (Flag(Capability.Clothes), Flag(Capability.Headwear));
        (placer.ifHandheld, placer.ifEatable) = (Flag(Capability.Handheld), Flag(Capability.Eatable));
    }

    int TriggerArea(IEnumerable<string> paths, SourcePlace place) =>
        build.Tables.Share(new kivoTriggerAreaItem { polygonAreas = [.. paths] }, FirstTriggerId, place);

    /// <summary>
    /// If nothing is marked as a surface, FirstOrDefault gives an empty tuple, whose Path is null.
    /// </summary>
    string? SurfacePath() =>
        unit.Template.Subtree().FirstOrDefault(found => found.Node.Marks.Exists(mark => mark.Kind == MarkKind.Surface)).Path;

    /// <summary>
    /// A missing node and a node without marks both count as having no collider.
    /// </summary>
    bool HasCollider(string path) => unit.Template.Find(path) is { Marks.Count: > 0 };

    string ColliderPath(Yaml path) =>
        HasCollider(path.Text) ? path.Text : throw path.Error($"the drawing has no collider '{path.Text}'");

    /// <summary>
    /// The names are what a "can" list may contain. A new one has no effect until SetCapabilities
    /// writes a flag for it.
    /// </summary>
    enum Capability
    {
        Clothes,
        Headwear,
        Handheld,
        Eatable,
    }
}

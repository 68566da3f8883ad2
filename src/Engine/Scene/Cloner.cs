/*
 * Copies a node tree in two passes that share one map from originals to copies, keyed by identity.
 * CopyTree builds the nodes and new components from the root down, then Clone fills the
 * components' schema members through Remap.
 */
using System.Collections;

namespace Kivo.Engine;

/// <summary>Copies a tree of nodes. References into the tree come to point into the copy.</summary>
sealed class Cloner
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    public static Node Clone(Node source)
    {
        var cloner = new Cloner();
        Node copy = cloner.CopyTree(source, null);
        // Waits for the whole tree, since a component on the root may refer to a child whose copy
        // would not exist yet.
        foreach (Component original in cloner.originals)
        {
            foreach (ComponentSchema.Member member in ComponentSchema.Of(original.GetType()).Members)
                member.Set(cloner.copies[original], cloner.Remap(member.Get(original)));
        }
        return copy;
    }

    Node CopyTree(Node source, Node? parent)
    {
        Node copy = source is RectNode rect ? rect.CopyUnder(parent) : new Node(source.Name, parent, inWorld: false);
        (copy.Tag, copy.Layer, copy.Opacity, copy.Active) = (source.Tag, source.Layer, source.Opacity, source.Active);
        copy.LocalPosition = source.LocalPosition;
        copy.LocalRotation = source.LocalRotation;
        copy.LocalScale = source.LocalScale;
        copies[source] = copy;
        foreach (Component component in source.Components)
        {
            // Needs a parameterless constructor on the component's type.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            originals.Add(component);
        }
        foreach (Node child in source.ChildList)
            CopyTree(child, copy);
        return copy;
    }

    object? Remap(object? value)
    {
        switch (value)
        {
            case Node or Component:
                // A reference that leads out of the tree has no copy and is kept as it is.
                return copies.GetValueOrDefault(value, value);
            case Node[] or Component[]:
                // Cloning keeps the array's element type; the elements are then replaced one by
                // one.
                var array = (object?[])((Array)value).Clone();
                for (int i = 0; i < array.Length; i++)
                    array[i] = Remap(array[i]);
                return array;
            // Lists of plain values are copied too, so the clone can change its own; other arrays
            // fall to the default and stay shared.
            case IList list and not Array:
                var copy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? item in list)
                    copy.Add(Remap(item));
                return copy;
            default:
                return value;
        }
    }
}

/*
 * Checks the walk through a tree of nodes, the tests for empty sequences and the lookup of an enum
 * value's attribute. The tree is root with A and B, and A1 below A.
 */
using com.fernwick.apps.Panels;
using com.fernwick.apps.Util;

namespace Kivo.Tests.Framework;

public class ExtensionTests
{
    [GameFact]
    public void AWalkCallsBackEachNodeOnceParentsFirstAndGoesNoDeeperWhereItIsStopped()
    {
        using var game = Playthrough.Empty();
        var root = new Node("root");
        new Node("A1", new Node("A", root));
        new Node("B", root);
        string Walk(Predicate<Node> stop, bool withRoot)
        {
            List<string> seen = [];
            root.TraverseChildrenToDo((node, names) => names.Add(node.Name), seen, stop, withRoot);
            return string.Join(' ', seen);
        }

        Assert.Equal("root A A1 B", Walk(Extensions.DefaultTraverseCondition, withRoot: true));
        // A node where the walk stops is still called back itself, so A is seen and only A1 is
        // left out.
        Assert.Equal("A B", Walk(node => node.Name == "A", withRoot: false));
    }

    [Fact]
    public void NoSequenceAtAllCountsAsAnEmptyOne()
    {
        int[]?[] sequences = [null, [], [1]];

        Assert.Equal([true, true, false], sequences.Select(sequence => sequence.isNullOrEmpty()));
        Assert.Equal([true, true, false], sequences.Select(sequence => sequence.isEmpty()));
        // Unlike the two checks above, this one is true for null alone and not for an empty array.
        Assert.Equal([true, false, false], sequences.Select(sequence => sequence.isNullOrDefault()));
        Assert.Null(((UIPanelID)99).GetSpecificAttrFromEnum<UIPanelInfoAttribute>());
    }
}

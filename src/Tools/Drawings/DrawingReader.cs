/*
 * Turns one expanded SVG into a tree of nodes and a list of separate pictures. Read starts a
 * NodeReader on the root; it gathers neighbouring shapes as text in a run, and starts another
 * NodeReader for each named child that is not a mark. A run ends before such a child or a surface,
 * or at the node's end, and MakeArt turns it into art, so the drawing order survives the split.
 * Groups with data-picture are only collected on the way and read last, outside the tree.
 */
using System.Text;
using System.Xml.Linq;

namespace Kivo.Tools.Drawings;

/// <summary>Splits an expanded SVG into nodes, marks, metadata and the runs of shapes that become sprites.</summary>
sealed class DrawingReader(SvgLibrary library, BuildCache cache, string path)
{
    const float ResolutionStep = 0.25f;

    /// <summary>The share of a step by which a scale may pass a resolution before it is rounded up to the next.</summary>
    const float ResolutionSlack = 0.2f;

    /// <summary>What is drawn smaller than this is there to be grown by a tween or a clip.</summary>
    const float TinyScale = 0.2f;

    /// <summary>
    /// Filled while the root is read and never emptied, so one reader serves one file.
    /// </summary>
    readonly List<XElement> separatePictures = [];

    public Drawing Read(string file)
    {
        XElement svg = library.Expand(file);
        Rect viewBox = svg.Numbers("viewBox") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height).Transform(SvgSyntax.FlipY)
            : throw svg.Place().Error("the drawing has no viewBox");
        bool isWhole = !svg.Descendants().Any(element => element.Has("data-name"));
        string? fixedName = svg.Get("data-asset");
        var root = new NodeData(Path.GetFileName(fixedName?.Split('|')[^1] ?? path), svg.Place());
        var drawing = new Drawing(path, root, viewBox)
        {
            FixedName = fixedName,
            IsPanel = svg.Has("data-panel"),
            IsTexture = svg.Has("data-texture"),
        };

        // A small prop may stick out of a careless viewBox; scenes and pictures that are asked for by name are cut to it.
        bool isCut = viewBox.Height >= Screen.Height || drawing.IsTexture || (isWhole && fixedName is not null);
        new NodeReader(this, root, [], 1, isCut ? viewBox : null, drawing.IsTexture).Read(svg);
        if (drawing.IsPanel && root.Frame is null)
            root.Marks.Add(new Mark(MarkKind.Frame, viewBox));
        if (isWhole && root is { Art: not null, Children: [] })
            drawing.Pictures.Add(new Picture(path, root.Art, viewBox, fixedName));
        drawing.Pictures.AddRange(separatePictures.Select(ReadPicture));
        return drawing;
    }

    /// <summary>
    /// Plain art can join a run in one piece; anything else has to be opened, since some part of it
    /// belongs to the tree.
    /// </summary>
    static bool IsPlainArt(XElement element) => !element.DescendantsAndSelf()
        .Any(e => e.Name == "metadata" || e.Has("class") || e.Has("data-name") || e.Has("data-picture"));

    static bool IsSceneFrame(XElement element) => element.Get("class") == "frame" && element.Number("height") >= Screen.Height;

    static bool IsNodeAttribute(string name) => name is "transform" or "display" or "opacity" or "data-name";

    static bool IsPaintAttribute(string name) =>
        name.StartsWith("fill") || name.StartsWith("stroke") || name.StartsWith("font") || name == "text-anchor";

    /// <summary>What a group passes on to the nodes inside it: its paint, but not its place.</summary>
    static XElement StyleOf(XElement group) => group.Shell("g").Without(name => !IsPaintAttribute(name));

    /// <summary>
    /// Reads the group as a small tree of its own, with the paint of its ancestors, outermost
    /// first, but not their transforms. In "rooms/kitchen/teapot", the name "ui|lid" gives the path
    /// "rooms/kitchen/teapot-lid" and is kept as the fixed name; a plain "lid" gives the same path
    /// and no fixed name.
    /// </summary>
    Picture ReadPicture(XElement group)
    {
        string name = group.Get("data-picture")!;
        var node = new NodeData(name, group.Place());
        new NodeReader(this, node, [.. group.Ancestors().Reverse().Select(StyleOf)], 1, null).Read(group);
        if (node is not { Art: not null, Children: [] })
            throw group.Place().Error("a picture needs shapes, and can have no nodes");
        string suffix = AssetBundle.WithoutExtension(name.Split('|')[^1]);
        return new Picture($"{path}-{suffix}", node.Art, node.Frame, name.Contains('|') ? name : null);
    }

    Art MakeArt(string shapes, SourcePlace place, float scale, Rect? cut, bool whole)
    {
        // Rounds up to whole steps, so that close scales share a resolution: 1.04 is 4.16 steps,
        // less the slack 3.96, so 4 steps or 1; 1.1 comes to 4.2, so 5 steps or 1.25. Anything
        // below one step gives 0.25.
        float resolution = MathF.Ceiling(MathF.Max(scale, ResolutionStep) / ResolutionStep - ResolutionSlack) * ResolutionStep;
        return new SvgArt(cache, library.DefinitionsFor(shapes, place), shapes, place, resolution, cut, whole);
    }

    /// <summary>Reads one node, given the paint that it inherits and how much it is enlarged in the drawing.</summary>
    sealed class NodeReader(DrawingReader reader, NodeData node, XElement[] inherited, float scale, Rect? cut, bool whole = false)
    {
        readonly StringBuilder run = new();
        /// <summary>
        /// True until the first child that draws or is a surface. Only a run from before that child
        /// can be the node's own art; later runs become children, to keep their place in the order.
        /// </summary>
        bool behindChildren = true;

        public void Read(XElement element)
        {
            node.Layer = element.Get("data-layer");
            node.SpriteName = element.Get("data-sprite");
            node.Active = element.Get("display") != "none";
            node.Opacity = element.Number("opacity", 1);
            node.TakesTouches &= element.Get("data-touch") != "off";
            // Two numbers are a point, four the lowest and highest corner: "0 0.5 1 1" becomes a
            // Rect at (0, 0.5), 1 wide and 0.5 high.
            node.Anchors = element.Numbers("data-anchor") switch
            {
                [] => null,
                [var x, var y] => new Rect(x, y, 0, 0),
                [var left, var bottom, var right, var top] => new Rect(left, bottom, right - left, top - bottom),
                _ => throw element.Place().Error("data-anchor takes two or four numbers"),
            };
            // Must come before the shapes are read, since a run is cut when it ends.
            if (element.Elements().FirstOrDefault(IsSceneFrame) is { } frame)
                cut = Mark.Read(frame, frame.Transform()).Bounds;

            // The node's own transform is left out, as what is inside is measured from the node. A
            // single shape also loses its data-name, or Visit would take it for a child again,
            // without end.
            if (element.Name.LocalName is "g" or "svg")
                ReadChildren(element, [.. inherited, WithClipOf(element, StyleOf(element))], Matrix3x2.Identity);
            else
                Visit(element.Without(IsNodeAttribute), inherited, Matrix3x2.Identity);
            EndRun();
        }

        /// <summary>
        /// Keeps transform, opacity and clip, unlike StyleOf, because this group becomes no node
        /// that could hold them.
        /// </summary>
        static XElement WrapperOf(XElement group) => group.Shell().Without(name => name.StartsWith("data-"));

        static XElement WithClipOf(XElement element, XElement style)
        {
            style.SetAttributeValue("clip-path", element.Get("clip-path"));
            return style;
        }

        void ReadChildren(XElement parent, XElement[] wrappers, Matrix3x2 toNode)
        {
            foreach (XElement child in parent.Elements())
                Visit(child, wrappers, toNode);
        }

        /// <summary>
        /// The order of the tests matters: a hidden element with a name becomes an inactive node,
        /// and hidden pictures and marks are still read. Whatever else is hidden is dropped with
        /// all it holds.
        /// </summary>
        void Visit(XElement element, XElement[] wrappers, Matrix3x2 toNode)
        {
            if (element.Name == "metadata")
                AddComponents(element);
            else if (element.Has("data-picture"))
                reader.separatePictures.Add(element);
            else if (element.Has("data-name") || element.Get("class") == "surface")
                AddChild(element, wrappers, toNode);
            else if (element.Has("class"))
                node.Marks.Add(Mark.Read(element, element.Transform() * toNode));
            else if (element.Get("display") == "none")
                return;
            else if (IsPlainArt(element))
                AddShapes(element, wrappers);
            else
                ReadChildren(element, [.. wrappers, WrapperOf(element)], element.Transform() * toNode);
        }

        void AddComponents(XElement metadata)
        {
            foreach ((string name, Yaml settings) in Yaml.Parse(metadata.Value, metadata.Place()).Entries)
                node.Components[name] = settings;
        }

        void AddShapes(XElement shapes, XElement[] wrappers)
        {
            if (shapes.DescendantsAndSelf().All(element => element.Name == "g"))
                return;
            // Wraps from the inside out, so the last wrapper lies closest to the shapes. XElement
            // copies content that already has a parent, so the drawing's own tree stays whole.
            XElement wrapped = wrappers.Reverse().Where(wrapper => wrapper.HasAttributes)
                .Aggregate(shapes, (inner, wrapper) => new XElement("g", wrapper.Attributes(), inner));
            run.Append(wrapped.ToString(SaveOptions.DisableFormatting));
        }

        void AddChild(XElement element, XElement[] wrappers, Matrix3x2 toNode)
        {
            var child = new NodeData(element.Get("data-name") ?? "surface", element.Place())
            {
                Transform = element.Transform() * toNode,
                TakesTouches = node.TakesTouches,
            };
            // A collider draws nothing, so the shapes around it stay one sprite; a surface marks a depth.
            if (element.Get("class") is null or "surface")
            {
                // Earlier shapes must be stored before the flag changes and before the child is
                // added, or they would land in front of it.
                EndRun();
                behindChildren = false;
            }
            node.Children.Add(child);
            if (element.Has("class"))
            {
                child.Marks.Add(Mark.Read(element, Matrix3x2.Identity));
                child.Active = element.Get("display") != "none";
                return;
            }
            Matrix3x2 m = child.Transform;
            // The longer of the two transformed axes decides. At scale 2, an enlargement of 0.5
            // gives 1, while 0.1 is below TinyScale and leaves 2.
            float enlarged = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
            float childScale = enlarged < TinyScale ? scale : scale * enlarged;
            // Only paint is handed down: the transforms of the groups between are already in
            // child.Transform, and the cut belongs to this node.
            new NodeReader(reader, child, [.. wrappers.Select(StyleOf)], childScale, null).Read(element);
        }

        void EndRun()
        {
            if (run.Length == 0)
                return;
            Art art = reader.MakeArt(run.ToString(), node.Place, scale, cut, whole);
            run.Clear();
            if (behindChildren)
                node.Art = art;
            else
                node.Children.Add(new NodeData("art", node.Place) { Art = art, TakesTouches = node.TakesTouches });
        }
    }
}

/*
 * Walks trees of nodes, looks up or adds their components, and destroys nodes and textures.
 * TraverseChildrenToDo acts while it walks and can be kept out of a branch, whereas FindChildToDo
 * finishes its search before it acts. The short accessors return null where a node lacks the
 * component, so callers must check.
 */
namespace com.fernwick.apps.Util;

public static partial class Extensions
{
    /// <summary>Never interrupts a walk.</summary>
    public static readonly Predicate<Node> DefaultTraverseCondition = _ => false;

    /// <summary>Calls back on every node below, parents first. Where the condition holds, the walk goes no deeper.</summary>
    public static void TraverseChildrenToDo<T>(
        this Node? node, Action<Node, T>? callback, T callbackParam, Predicate<Node> interruptTraverseCond, bool ifparent)
    {
        // The recursion passes here for each child too, so a child that is no longer alive after
        // its callback is not walked further.
        if (node is not { IsAlive: true })
            return;
        if (ifparent)
            callback?.Invoke(node, callbackParam);
        // Children are read live by index, so a callback must not remove or reorder them: with
        // child 0 taken out, the former child 1 moves to 0 while the walk goes on at 1.
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            callback?.Invoke(child, callbackParam);
            // The condition is asked after the callback, so a node that stops the descent has
            // itself been visited, and its siblings still follow. The child was called just above,
            // hence ifparent is false; true would call it twice.
            if (!interruptTraverseCond(child))
                child.TraverseChildrenToDo(callback, callbackParam, interruptTraverseCond, ifparent: false);
        }
    }

    /// <summary>Collects the matching nodes below, parents first, and then calls back on them.</summary>
    /// <remarks>The node itself is never among them, whatever <c>ifParent</c> says.</remarks>
    public static void FindChildToDo<TTest, TCall>(
        this Node? node, Func<Node, TTest, bool>? validate, TTest validateParam,
        Action<Node, TCall>? callback, TCall callbackParam, bool ifParent, bool ifOnlyFirst)
    {
        if (node is not { IsAlive: true } || validate is null)
            return;
        // Subtree gives the node itself first, and Skip(1) drops it. The list is complete before
        // the first callback, so callbacks may change the tree without disturbing the search. The
        // test runs on every node below, even if only the first match is wanted.
        List<Node> found = [.. node.Subtree().Skip(1).Where(child => validate(child, validateParam))];
        foreach (Node match in found.Take(ifOnlyFirst ? 1 : found.Count))
            callback?.Invoke(match, callbackParam);
    }

    /// <summary>Puts a node and all below it on a camera layer.</summary>
    public static void SetLayerOfAll(this Node node, int layer) => node.Subtree().ForEach(part => part.Layer = layer);

    public static T AddOrGetComponent<T>(this Node node) where T : Component, new() =>
        node.GetComponent<T>() ?? node.AddComponent<T>();

    /// <summary>
    /// For a type known only at run time. It must derive from Component and have a public
    /// constructor without parameters, or the creation or the cast throws.
    /// </summary>
    public static Component AddOrGetComponent(this Node node, Type type) =>
        node.GetComponent(type) ?? node.Add((Component)Activator.CreateInstance(type)!);

    public static void DestroyObj(this Node? node) => node?.Destroy();

    public static void DestroyObj(this Texture? texture) => texture?.Dispose();

    public static Text? text(this Node node) => node.GetComponent<Text>();
    public static Image? image(this Node node) => node.GetComponent<Image>();
    public static EmptyGraphic? eGraphic(this Node node) => node.GetComponent<EmptyGraphic>();
    public static RawImage? rawImage(this Node node) => node.GetComponent<RawImage>();
    public static Button? button(this Node node) => node.GetComponent<Button>();
    public static UIToggle? uitoggle(this Node node) => node.GetComponent<UIToggle>();
    public static Toggle? toggle(this Node node) => node.GetComponent<Toggle>();
    public static Slider? slider(this Node node) => node.GetComponent<Slider>();
    public static Scrollbar? scrollbar(this Node node) => node.GetComponent<Scrollbar>();
    public static InputField? inputField(this Node node) => node.GetComponent<InputField>();
    public static Canvas? canvas(this Node node) => node.GetComponent<Canvas>();
    public static BaseAdapter? baseadapter(this Node node) => node.GetComponent<BaseAdapter>();
    public static Animator? animator(this Node node) => node.GetComponent<Animator>();
    public static CanvasGroup? canvasGroup(this Node node) => node.GetComponent<CanvasGroup>();
    /// <summary>
    /// A cast, not a lookup: the node is itself the RectNode, or the result is null.
    /// </summary>
    public static RectNode? rtransform(this Node node) => node as RectNode;
    public static ScrollView? scrollRect(this Node node) => node.GetComponent<ScrollView>();
    public static T? maskableGraphic<T>(this Node node) where T : Graphic => node.GetComponent<T>();
    public static T? selectable<T>(this Node node) where T : Component, IPointerHandler => node.GetComponent<T>();

    /// <summary>Shows a picture at its own size.</summary>
    public static void ShowNative(this Image image, Sprite sprite)
    {
        // The sprite goes in first, because the native size is that of the sprite the image then
        // holds.
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}

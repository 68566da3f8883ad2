namespace com.fernwick.apps.KivoInteract;

/// <summary>A head, a trunk or a limb. Its body tells it when to take its sorting orders.</summary>
public abstract class RoleBodyPartBase(Node bodyRoot, EBodyDirection dirType) : IKivoSorter
{
    public abstract EBodyPart BodyType { get; }

    public EBodyDirection DirType => dirType;

    public Node BodyRoot => bodyRoot;

    public KivoRenderOrder RenderOrder { get; set; }

    public abstract void ReOrder(int baseOrder, bool ifSaveOrder);

    public float OrderCondition() => 0;
}

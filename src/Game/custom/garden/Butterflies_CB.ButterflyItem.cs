namespace com.fernwick.apps.KivoInteract;

public sealed partial class Butterflies_CB
{
    /// <summary>One butterfly. No two fly in the same colours.</summary>
    sealed class ButterflyItem(Node root) : Flier<ButterflyItem>(root.Require<Armature>("db"))
    {
        const float PATH_ANIM_DURATION = 10;

        /// <summary>The flapping clips, one for each colour.</summary>
        static readonly string[] DBAnimList = ["hd1", "hd2", "hd3", "hd4"];
        static readonly Vector3[][] PathList = [[Vector3.Zero, new(-0.5f, 0, 0), new(-0.75f, 1, 0), new(-1.25f, 1.25f, 0)]];

        string? CurAnimName;

        /// <summary>Takes a hidden butterfly and sets it flapping in a clip that is not in use, if there are both.</summary>
        public static ButterflyItem? GetValidButterfly(out int animInd)
        {
            animInd = -1;
            string[] unused = Array.FindAll(DBAnimList, clip => AnimatingItems.All(flying => flying.CurAnimName != clip));
            if (unused.Length == 0 || TakeFree() is not { } item)
                return null;
            item.db.Play(item.CurAnimName = Rng.Pick(unused));
            animInd = Array.IndexOf(DBAnimList, item.CurAnimName);
            return item;
        }

        public void StartAnim() => Fly(db.Node.TweenLocalPath(Rng.Pick(PathList), PATH_ANIM_DURATION, faceForward: true));
    }
}

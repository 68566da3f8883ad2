namespace com.fernwick.apps.KivoInteract;

public sealed partial class Butterflies_CB
{
    /// <summary>One butterfly. Those of all units form one pool, in which no two fly in the same colours.</summary>
    sealed class ButterflyItem : IDisposable
    {
        const float ALPHA_ANIM_DURATION = 0.6f;
        const float PATH_ANIM_DURATION = 10;
        const string COLOR_PROP_NAME = "_Color";

        static readonly string[] DBAnimList = ["hd1", "hd2", "hd3", "hd4"];
        static readonly Vector3[] FlightPath = [Vector3.Zero, new(-0.5f, 0, 0), new(-0.75f, 1, 0), new(-1.25f, 1.25f, 0)];
        static readonly List<ButterflyItem> AllButterflies = [];

        readonly Armature db;
        Routine? TraceCoroutine;

        /// <summary>The clip in which it is flying; null while it is hidden.</summary>
        int? curAnimInd;

        public ButterflyItem(Node root)
        {
            db = root.Require<Armature>("db");
            Land();
            AllButterflies.Add(this);
        }

        /// <summary>A hidden butterfly and a clip that is not in use, if there are both.</summary>
        public static ButterflyItem? GetValidButterfly(out int animInd)
        {
            List<ButterflyItem> hidden = AllButterflies.FindAll(item => item.curAnimInd is null);
            IEnumerable<int> inUse = AllButterflies.Select(item => item.curAnimInd).OfType<int>();
            List<int> unused = [.. Enumerable.Range(0, DBAnimList.Length).Except(inUse)];
            bool found = hidden.Count > 0 && unused.Count > 0;
            animInd = found ? Rng.Pick(unused) : -1;
            return found ? Rng.Pick(hidden) : null;
        }

        public void StartAnim(int animInd)
        {
            (curAnimInd, db.Node.Active) = (animInd, true);
            db.Play(DBAnimList[animInd]);
            TraceCoroutine = Extensions.StartCoroutine(ButterflyCoroutine());
        }

        public void Dispose()
        {
            TraceCoroutine?.Stop();
            AllButterflies.Remove(this);
        }

        IEnumerator ButterflyCoroutine()
        {
            Fade(0, 1);
            yield return db.Node.TweenLocalPath(FlightPath, PATH_ANIM_DURATION, faceForward: true);
            yield return Fade(1, 0);
            Land();
        }

        void Land()
        {
            SetAlpha(0);
            (curAnimInd, db.Node.Active, db.Node.LocalPosition) = (null, false, Vector3.Zero);
        }

        Tween Fade(float from, float to) => Tween.To(from, to, ALPHA_ANIM_DURATION, SetAlpha, db.Node);

        void SetAlpha(float alpha) => db.Material.SetColor(COLOR_PROP_NAME, Color.White.WithAlpha(alpha));
    }
}

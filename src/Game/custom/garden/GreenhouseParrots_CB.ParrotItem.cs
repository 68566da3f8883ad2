namespace com.fernwick.apps.KivoInteract;

public sealed partial class GreenhouseParrots_CB
{
    /// <summary>One parrot and its hiding place.</summary>
    public sealed class ParrotItem(Armature db, Collider hidingPlace, GreenhouseParrots_CB flock) : IDisposable
    {
        static readonly Vector3 Offset = Vector3.UnitY;
        static readonly Vector2 WaitTimeRange = new(10, 20);

        /// <summary>The clips in which a parrot comes out, one for each colour.</summary>
        static readonly Dictionary<int, string> AnimDict = new() { [1] = "hd_biue", [2] = "hd_red", [3] = "hd_green" };

        /// <summary>The colours of the parrots that are out.</summary>
        static readonly List<int> ParrotInd = [];

        /// <summary>The eyes that give the parrot away while it hides.</summary>
        readonly Node peeping = hidingPlace.Node.Child("nook/eyes");
        Routine? outing;

        public Collider HidingPlace => hidingPlace;
        public EParrotState State { get; private set; }

        /// <summary>Does nothing if the parrot is out already, or if every colour is.</summary>
        public void PopOut()
        {
            if (State == EParrotState.Hide && GetRandomAnim() is { } colour)
                outing = flock.Subscriptions.Run(ShowItself(colour));
        }

        public void Hide()
        {
            outing?.Stop();
            Enter(EParrotState.Hide);
        }

        public void Dispose() => Hide();

        static int? GetRandomAnim() => AnimDict.Keys.Except(ParrotInd).ToList() is [_, ..] free ? Rng.Pick(free) : null;

        IEnumerator ShowItself(int colour)
        {
            ParrotInd.Add(colour);
            try
            {
                Enter(EParrotState.Showing);
                Puff();
                flock.PlaySound(SoundIds.ParrotPopsOut);
                db.Play(AnimDict[colour], 1);
                while (db.IsPlaying)
                    yield return null;

                Enter(EParrotState.Shown);
                yield return new WaitForSeconds(Rng.Within(WaitTimeRange));

                Enter(EParrotState.Disappear);
                Puff();
                yield return null;
                Enter(EParrotState.Hide);
            }
            finally
            {
                ParrotInd.Remove(colour);
            }
        }

        void Enter(EParrotState state)
        {
            State = state;
            db.Node.Active = state is EParrotState.Showing or EParrotState.Shown;
            peeping.Active = !db.Node.Active;
        }

        void Puff() => Manager.PlaySmokeEffAtPos(db.Node.Position + Offset);
    }
}

namespace Veldrun.Game.Battle;

/// <summary>
/// Things that go to a point in a fixed time and touch nothing on the way. They land whatever befalls their sender.
/// </summary>
public static class Flights
{
    private const float FALL_HEIGHT = 15;
    private const float FALL_SECONDS = 0.5f;

    private static readonly Template<BaseEffect> landingMark = Fx.Pop("fx/aim-circle", FALL_SECONDS, 0.3f, SortingLayer.Ground);

    /// <summary>It tumbles once on its way.</summary>
    public static void Throw(ITemplate<BaseEffect> prefab, Vector3 from, Vector3 to, float seconds, Action<Vector3> landed) =>
        Launch(prefab, from, to, seconds, landed, Ease.OutQuad, tumbles: true);

    /// <summary>It falls nose first from above the screen.</summary>
    public static void Fall(
        ITemplate<BaseEffect> prefab, Vector3 to, Ease ease, Action<Vector3> landed, float seconds = FALL_SECONDS) =>
        Send(prefab, to.Offset(0, FALL_HEIGHT), to, seconds, landed, ease).Node.LocalRotation = Angles.DOWN;

    /// <summary>It falls onto a mark on the ground.</summary>
    public static void Drop(ITemplate<BaseEffect> prefab, Vector3 to, Action<Vector3> landed)
    {
        Fall(prefab, to, Ease.OutQuad, landed);
        EffectController.Instance.SpawnFx(landingMark, to);
    }

    /// <summary>The sight, sound and jolt of one of a series of bombs.</summary>
    public static void ShowExplosion(Vector3 point, string preset, float radius, string sfx = AudioTag.SFX_EXPLOSIVE_DEFAULT)
    {
        Particles.Spawn(preset, point, radius);
        AudioManager.Instance.PlaySfx(sfx);
        CameraController.Instance.AddShake(CameraShakeType.Light);
    }

    /// <param name="prefab">An effect without a life time of its own.</param>
    /// <param name="landed">Kept in a field by a caller that sends often, as a new one each time is garbage.</param>
    public static T Send<T>(ITemplate<T> prefab, Vector3 from, Vector3 to, float seconds,
        Action<Vector3>? landed = null, Ease ease = Ease.OutQuad) where T : BaseEffect =>
        Launch(prefab, from, to, seconds, landed, ease, tumbles: false);

    private static T Launch<T>(ITemplate<T> prefab, Vector3 from, Vector3 to, float seconds, Action<Vector3>? landed, Ease ease,
        bool tumbles) where T : BaseEffect
    {
        var flier = EffectController.Instance.SpawnFx(prefab, from);
        PerRun<Fleet>.Value.Ready(seconds).Begin(flier, to, landed, ease, tumbles);
        return flier;
    }

    /// <summary>The flights of each length that have landed, to be flown again.</summary>
    private sealed class Fleet
    {
        private readonly Dictionary<float, Stack<Flight>> landed = [];

        public Flight Ready(float seconds)
        {
            if (!landed.TryGetValue(seconds, out var free)) landed[seconds] = free = new Stack<Flight>();
            if (free.TryPeek(out var flight) && flight.CanFlyAgain)
            {
                free.Pop();
                return flight;
            }

            return new Flight(seconds, free);
        }
    }

    /// <summary>
    /// One flier's way, on a tween that is played again for the next: a hero who throws all battle long makes no garbage. It
    /// moves, and turns, as a tween of the node's place and one of its rotation would.
    /// </summary>
    private sealed class Flight
    {
        private readonly Stack<Flight> home;
        private readonly Tween tween;
        private bool isNew = true;
        private BaseEffect? flier;
        private Action<Vector3>? landed;
        private Vector3 from, to;
        private float turnFrom, turnTo;
        private bool tumbles;
        private double landedAt;

        public Flight(float seconds, Stack<Flight> home)
        {
            this.home = home;
            tween = Tween.Number(0, 1, seconds, Show).OnComplete(Land);
        }

        /// <summary>
        /// Landed in an earlier tick: a tween played again in the tick that it ended would keep its old place among the tweens.
        /// </summary>
        public bool CanFlyAgain => Time.Real > landedAt;

        public void Begin(BaseEffect flier, Vector3 to, Action<Vector3>? landed, Ease ease, bool tumbles)
        {
            (this.flier, this.to, this.landed, this.tumbles) = (flier, to, landed, tumbles);
            from = flier.Position;
            turnFrom = flier.Node.LocalRotation;
            turnTo = turnFrom + 360;
            tween.Eased(ease);
            if (!isNew) tween.Replay();
            isNew = false;
        }

        private void Show(float progress)
        {
            if (flier == null) return;
            var node = flier.Node;
            node.Position = progress == 1 ? to : Vector3.Lerp(from, to, progress);
            if (tumbles) node.LocalRotation = progress == 1 ? turnTo : float.Lerp(turnFrom, turnTo, progress);
        }

        private void Land()
        {
            var (thrown, then, point) = (flier!, landed, to);
            (flier, landed, landedAt) = (null, null, Time.Real);
            home.Push(this);
            thrown.Deactive();
            then?.Invoke(point);
        }
    }
}

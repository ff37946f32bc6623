namespace Veldrun.Game.BattleModel;

/// <summary>
/// Goku's held beam from its point along its heading: it grows in, holds, and fades after <see cref="Deactive"/>. Alone it is
/// only a picture; a battle whose beam hurts pulses at its own interval while it shows, also while it fades.
/// </summary>
public class KameBeam : BaseEffect
{
    public const float WIDTH = 1.1f;
    public const float LENGTH = 12;

    private const float STOP_SECONDS = 0.3f;
    private const float GROW_SECONDS = 0.12f;

    private readonly Engine.Effects.Beam core = new("fx/goku-beam", WIDTH);
    private float timer;
    private float age;
    private float stoppedAt = float.PositiveInfinity;

    /// <summary>Degrees from straight up.</summary>
    public float angle { get; private set; }

    public bool IsStopping => stoppedAt < float.PositiveInfinity;

    public static Template<KameBeam> Picture() => new("goku-kame", () => new KameBeam());

    /// <summary>How long from one pulse to the next; a picture never pulses.</summary>
    protected virtual float PulseSeconds => float.PositiveInfinity;

    public void Active(Vector3 from, float angle)
    {
        (timer, age, stoppedAt, this.angle) = (0, 0, float.PositiveInfinity, angle);
        Node.Rotation = angle;
        Active(from);
        core.Target = from + Angles.Direction(angle) * LENGTH;
        core.Width = 0;
    }

    /// <summary>Lets the beam fade; it hides by itself when it has.</summary>
    public override void Deactive()
    {
        if (IsStopping) return;
        timer = 0;
        stoppedAt = age;
    }

    protected override void OnCreate()
    {
        Node.Add(core);
        Node.Add(new Particles("goku-beam-sparks"));
    }

    protected override void Update()
    {
        age += Time.Delta;
        float fade = IsStopping ? 1 - (age - stoppedAt) / STOP_SECONDS : 1;
        core.Width = WIDTH * Numbers.Clamp01(age / GROW_SECONDS) * Numbers.Clamp01(fade);
        if (fade <= 0)
        {
            OnStop();
            return;
        }

        if (float.IsPositiveInfinity(PulseSeconds)) return;
        timer += Time.Delta;
        if (timer < PulseSeconds) return;
        timer = 0;
        Pulse();
    }

    /// <summary>What the beam does at each interval while it shows.</summary>
    protected virtual void Pulse() { }

    private void OnStop()
    {
        stoppedAt = float.PositiveInfinity;
        base.Deactive();
    }
}

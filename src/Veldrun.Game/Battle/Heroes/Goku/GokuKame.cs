namespace Veldrun.Game.Battle;

/// <summary>
/// A held beam from its point along its heading. While shown it hurts everyone in its box at the skill's interval, also while
/// it fades after <see cref="Deactive"/>. A beam that no hero is given, as a turn-based one, is only a picture.
/// </summary>
public sealed class GokuKame : BaseEffect
{
    public const float WIDTH = 1.1f;
    public const float LENGTH = 12;

    private const float STOP_SECONDS = 0.3f;
    private const float GROW_SECONDS = 0.12f;

    private readonly Engine.Effects.Beam core = new("fx/goku-beam", WIDTH);
    private HeroGoku? hero;
    private AS_Goku? skillData;
    private int levelSkill;
    private float timer;
    private float age;
    private float stoppedAt = float.PositiveInfinity;

    /// <summary>Degrees from straight up.</summary>
    public float angle { get; private set; }

    public bool IsStopping => stoppedAt < float.PositiveInfinity;

    public static Template<GokuKame> Template() => new("goku-kame", () => new GokuKame());

    public void Init(HeroGoku hero, AS_Goku skillData, int levelSkill) =>
        (this.hero, this.skillData, this.levelSkill) = (hero, skillData, levelSkill);

    /// <summary>Forgets the hero that it last hurt for, so that it only shows.</summary>
    public void InitPicture() => (hero, skillData) = (null, null);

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

        if (hero == null || skillData == null) return;
        timer += Time.Delta;
        if (timer < skillData.intervalDamage) return;
        timer = 0;
        ApplyDamage();
    }

    private void OnStop()
    {
        stoppedAt = float.PositiveInfinity;
        base.Deactive();
    }

    private void ApplyDamage()
    {
        var attack = new AttackData(hero!, DamageType.ACTIVE_SKILL,
            damageMultiply: skillData!.damageMultiply.AtLevel(levelSkill) * hero!.stats.attackPerSecond);
        var center = Position + Angles.Direction(angle) * (LENGTH / 2);
        foreach (var enemy in Targets.InBox(center, new Vector2(WIDTH, LENGTH), angle, BaseHero.MOST_VICTIMS))
            enemy.TakeAttack(attack);
    }
}

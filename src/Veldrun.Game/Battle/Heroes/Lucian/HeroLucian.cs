using System.Collections;

namespace Veldrun.Game.Battle;

/// <summary>
/// The gunner: he pours a five-second stream of shots from a row of barrels at the chosen point, each of which splashes; a lucky
/// attack is a burst of three-shot volleys, and every fifty attacks make him faster.
/// </summary>
public sealed class HeroLucian : BaseHero
{
    public const float SPLASH_RADIUS = 1.5f;

    /// <summary>Half the width of the row of barrels, across the aim.</summary>
    public const float BARRELS_HALF_WIDTH = 0.36f;

    private const float VOLLEY_DAMAGE = 0.8f;

    private static readonly Color gold = Color.Hex(0xFFD76A);
    private static readonly Fan volley = new(Count: 3, Spacing: 5);
    private static readonly Template<BaseEffect> spark = Fx.Impact("lucian-spark", 0.5f);
    private static readonly Template<BaseBullet> round =
        Shots.Template("shots/lucian", () => new BaseBullet { moveSpeed = 17, impactPrefab = spark }, trail: gold);

    private static readonly Template<BaseBullet> prefabBulletSkill =
        Shots.Template("shots/lucian-skill", () => new BaseBullet { moveSpeed = 19, impactPrefab = spark }, 0.14f,
            Color.Hex(0xFFF2C0));

    /// <summary>The barrels across the aim, used in turn.</summary>
    private static readonly float[] skillPoints = [-BARRELS_HALF_WIDTH, BARRELS_HALF_WIDTH, -BARRELS_HALF_WIDTH / 3,
        BARRELS_HALF_WIDTH / 3];

    private readonly DoubleVolley burst;

    // His streams are made with him and played again, so that a cast makes no garbage.
    private readonly List<Stream> streams = new(1);
    private UnitSkill<SK_Lucian_Active> ultimate;
    private UnitSkill<SK_Lucian_Passive_1> multishot;
    private UnitSkill<SK_Lucian_Passive_2> selfBuff;

    // The buffs of each number of stacks, made once: the stacks climb through a battle, and a reload makes no list.
    private List<StatsModifier>[] buffsOfStacks = [];

    public HeroLucian()
    {
        bulletPrefab = round;
        splashImpact = spark;
        sfxShot = "sfx_lucian_shot";
        burst = new DoubleVolley(this, ReleaseMultiBullet);
        streams.Add(new Stream(this));
    }

    public int countNormalShot { get; private set; }
    public int buffStacks { get; private set; }

    /// <summary>The shots of the barrage fired so far in this battle.</summary>
    public int skillShots { get; private set; }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Lucian_Active>();
        multishot = FindSkill<SK_Lucian_Passive_1>();
        selfBuff = FindSkill<SK_Lucian_Passive_2>();
        buffsOfStacks = selfBuff.IsUnlocked
            ? [.. Enumerable.Range(0, selfBuff.Data.maxStacks + 1).Select(stacks => selfBuff.Data.GetBuffByStack(selfBuff.Level, stacks))]
            : [];
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (selfBuff.IsUnlocked && buffStacks > 0) AddModifier(buffsOfStacks[buffStacks]);
    }

    protected override void ReleaseNormalAttack()
    {
        if (!isPlayingAnimationAttack) return;
        float chance = multishot.IsUnlocked ? multishot.Data.rateMultishot.AtLevel(multishot.Level) : 0;
        if (chance <= 0 || !burst.TryFire(chance, multishot.Data.bonusBullet.AtLevel(multishot.Level)))
            base.ReleaseNormalAttack();
        CheckBuff();
    }

    protected override void CastSkill()
    {
        PlayAnimationSkillByDirection(isLoop: true);
        ReleaseSkill();
    }

    /// <summary>A stream that has ended is played again; one still firing is left to end.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var stream = streams.Find(static stream => !stream.IsFiring);
        if (stream == null) streams.Add(stream = new Stream(this));
        StartRoutine(stream.Begin(skillDestination));
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker == this && data.type == DamageType.ACTIVE_SKILL)
            Splash(data, SPLASH_RADIUS, ultimate.Data.splashDamage);
    }

    /// <summary>All three shots of a volley pierce, or none.</summary>
    private void ReleaseMultiBullet()
    {
        float pierce = multishot.Data.ratePiercing.AtLevel(multishot.Level);
        FireVolley(volley, VOLLEY_DAMAGE, isPiercing: pierce > 0 && Rand.Rules.Chance(pierce));
    }

    /// <summary>A burst counts as one attack.</summary>
    private void CheckBuff()
    {
        if (!selfBuff.IsUnlocked || buffStacks >= selfBuff.Data.maxStacks) return;
        countNormalShot++;
        if (countNormalShot % selfBuff.Data.intervalAttack != 0) return;
        buffStacks = Math.Min(selfBuff.Data.maxStacks, countNormalShot / selfBuff.Data.intervalAttack);
        ReloadStats();
    }

    /// <summary>
    /// The shots of one stream at a point. It counts its time down in steps of the interval, as the gun does, so that the
    /// remainder of the last step fires one shot more, and ends the skill after the wait of the last.
    /// </summary>
    private sealed class Stream(HeroLucian lucian) : IEnumerator<Wait>
    {
        private Vector3 destination;
        private bool isAimed;
        private SK_Lucian_Active data = null!;
        private float multiply, heading, remaining;
        private Vector3 across;
        private int point;

        public bool IsFiring { get; private set; }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Stream Begin(Vector3 destination)
        {
            (this.destination, isAimed, IsFiring) = (destination, false, true);
            return this;
        }

        public bool MoveNext()
        {
            if (!IsFiring) return false;
            if (!isAimed) Aim();
            else remaining -= data.interval;
            if (remaining > 0)
            {
                var attack = new AttackData(lucian, DamageType.ACTIVE_SKILL,
                    damageMultiply: multiply * lucian.stats.attackPerSecond, critType: AttackCritType.Critable);
                lucian.FireAlong(heading, prefabBulletSkill, attack,
                    from: lucian.firePoint.Position + across * skillPoints[point]);
                lucian.skillShots++;
                lucian.PlaySfxAttack();
                point = (point + 1) % skillPoints.Length;
                Current = Wait.Seconds(data.interval);
                return true;
            }

            IsFiring = false;
            lucian.CompleteSkill(0);
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => IsFiring = false;

        private void Aim()
        {
            isAimed = true;
            data = lucian.ultimate.Data;
            multiply = data.totalDamageMultiply.AtLevel(lucian.ultimate.Level) / (data.duration / data.interval);
            var way = (destination - lucian.firePoint.Position) with { Z = 0 };
            heading = way.LengthSquared() <= 1e-10f ? 0 : Angles.Of(way);
            across = Angles.Direction(heading - 90);
            (point, remaining) = (0, data.duration);
        }
    }
}

namespace Veldrun.Game.Battle;

/// <summary>
/// The axe thrower: his great axe drifts along the chosen way hurting all it passes, his axes may pierce, and he throws
/// faster while he keeps to one enemy.
/// </summary>
public sealed class HeroKratos : BaseHero
{
    private const float RELEASE_SECONDS = 0.33f;
    private const float CAST_SECONDS = 0.667f;
    private const float SIDE_AXE_SHARE = 0.3f;
    private const int NO_TARGET_YET = -100;

    private static readonly Fan threeAxes = new(Count: 3, Spacing: 10);
    private static readonly Template<BaseEffect> chop = Fx.Impact("slash", 0.7f, Color.Hex(0xFF8A3C));
    private static readonly Template<BaseBullet> axe =
        Shots.Template("shots/kratos", () => new BaseBullet { moveSpeed = 13, impactPrefab = chop }, 0.16f, spin: -1080);

    private static readonly Template<KratosAxeUltimate> axeUltimatePrefab = new("kratos-axe", () => new KratosAxeUltimate());

    private UnitSkill<SK_Kratos_Active> ultimate;
    private UnitSkill<SK_Kratos_Passive_1> piercingAxe;
    private UnitSkill<SK_Kratos_Passive_2> focus;

    // The buffs of each number of stacks, made once: the focus changes with every target, and a reload makes no list.
    private List<StatsModifier>[] buffsOfFocus = [];
    private KratosAxeUltimate? axeUltimate;
    private int lastStackFocus;
    private int lastTargetBattleId = NO_TARGET_YET;

    public HeroKratos()
    {
        bulletPrefab = axe;
        sfxShot = "sfx_kratos_throw";
    }

    public int stackFocus { get; private set; }

    /// <summary>The great axe while it flies.</summary>
    public KratosAxeUltimate? FlyingAxe => axeUltimate is { Node.ActiveInHierarchy: true } ? axeUltimate : null;

    protected override bool EndsSkillWhileHeld => true;

    private float Radius => ultimate.Data.radius.AtLevel(ultimate.Level);

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Kratos_Active>();
        piercingAxe = FindSkill<SK_Kratos_Passive_1>();
        focus = FindSkill<SK_Kratos_Passive_2>();
        buffsOfFocus = focus.IsUnlocked
            ? [.. Enumerable.Range(0, focus.Data.maxStack + 1).Select(stacks => focus.Data.GetFocusBuffs(focus.Level, stacks))]
            : [];
    }

    /// <summary>Takes the great axe off the field.</summary>
    public void DeactiveUltimate() => FlyingAxe?.Deactive();

    /// <summary>One hit of the great axe, which may make its victim bleed.</summary>
    public AttackData AxeAttack(float damageMultiply) => new(this, DamageType.ACTIVE_SKILL,
        damageMultiply: stats.attackPerSecond * damageMultiply,
        listDamageOverTimeData: ultimate.Data.GetDamageOverTimeData(ultimate.Level, this));

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkillByDirection());
        CompleteSkill(CAST_SECONDS);
    }

    /// <summary>A destination on the hero himself sends the axe straight up.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var way = (skillDestination - Position) with { Z = 0 };
        float heading = way.LengthSquared() <= 1e-10f ? 0 : Angles.Of(way);
        DeactiveUltimate();
        axeUltimate = EffectController.Instance.SpawnFx(axeUltimatePrefab);
        axeUltimate.Init(this, Radius);
        axeUltimate.Active(firePoint.Position, heading, ultimate.Data.intervalApplyDamage, ultimate.Data.damageMultiply);
    }

    protected override void ReleaseNormalAttack()
    {
        if (!piercingAxe.IsUnlocked) base.ReleaseNormalAttack();
        else
        {
            float pierce = piercingAxe.Data.ratePierce.AtLevel(piercingAxe.Level);
            var fan = piercingAxe.Level >= SK_Kratos_Passive_1.THREE_AXES_FROM_LEVEL ? threeAxes : new Fan(1, 0);
            FireSpread(fan, axe, GetNormalAttackData(), SIDE_AXE_SHARE, pierce);
        }

        UpdateFocus();
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (focus.IsUnlocked && stackFocus > 0) AddModifier(buffsOfFocus[Math.Min(stackFocus, focus.Data.maxStack)]);
    }

    /// <summary>The first throw at an enemy, the very first too, is a change of target.</summary>
    private void UpdateFocus()
    {
        if (!focus.IsUnlocked || target == null) return;
        if (target.battleId == lastTargetBattleId) stackFocus = Math.Min(stackFocus + 1, focus.Data.maxStack);
        else
        {
            lastTargetBattleId = target.battleId;
            stackFocus = focus.Level < SK_Kratos_Passive_2.KEEPS_HALF_FROM_LEVEL ? 0 : stackFocus / 2;
        }

        if (stackFocus == lastStackFocus) return;
        lastStackFocus = stackFocus;
        ReloadStats();
    }
}

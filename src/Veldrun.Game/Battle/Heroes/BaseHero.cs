namespace Veldrun.Game.Battle;

/// <summary>
/// A hero of the real-time battle: it stands on the wall, turns to the nearest enemy and shoots in one of five poses.
/// </summary>
public abstract partial class BaseHero : BasePlayer
{
    private const float RESEEK_SECONDS = 1;
    private const float STUN_MARK_HEIGHT = 1.3f;

    /// <summary>Where projectiles start, by <see cref="AimPose"/>. Their common parent is mirrored with the figure.</summary>
    public Node[] firePoints = [];

    protected bool isFacingRight = true;

    /// <summary>The degrees between straight up and the target, at the last attack.</summary>
    protected float angle;

    private float lastTimeCheckUpdateIdle;

    /// <summary>The hero's numbers before any modifier, kept while its level stays, as its stats are reloaded at every buff.</summary>
    private (AllyData? Unit, Quality Quality, int Level, Stats? Stats) unmodified;

    /// <summary>Set before <see cref="Init(int)"/>.</summary>
    public BattleHeroData battleData { get; set; } = null!;

    public int slotIndex { get; set; } = -1;

    public override bool isEnableUseSkill => !ccController.IsDisableAction;

    /// <summary>Whether a skill ends as soon as another animation takes its place even while the hero is held.</summary>
    protected virtual bool EndsSkillWhileHeld => false;

    public override void Init(int id)
    {
        base.Init(id);
        level = battleData.level;
        quality = (int)battleData.quality;
    }

    /// <summary>
    /// Makes before the first tick what the hero's skills may show at once on a field of so many enemies, so that none is made in play.
    /// </summary>
    public virtual void Warm(int enemies) { }

    public override void Active(Vector3 position)
    {
        base.Active(position);
        SwitchState(UnitState.IDLE);
    }

    /// <summary>A newcomer does not replace a live target, however near it is.</summary>
    public override void OnUnitEnterSensor(BaseUnit unit)
    {
        base.OnUnitEnterSensor(unit);
        SetTarget(unit);
    }

    public override void OnUnitExitSensor(BaseUnit unit)
    {
        base.OnUnitExitSensor(unit);
        if (target != null && (target == unit || !target.IsFighting)) FindNextTarget();
    }

    /// <summary>The next update finds a target again by itself.</summary>
    public override void RemoveCrowdControl(CrowdControlType type) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        animAttackData = AimPoses.AttackClip(AimPose.Deg90);
        firePoint = firePoints[0];
    }

    protected override void Update()
    {
        bool isHeld = ccController.IsDisableAction;
        if (isPlayingSkill)
        {
            if ((!isHeld || EndsSkillWhileHeld) && currentAnim != curAnimSkill) EndSkill();
            return;
        }

        if (isHeld) return;

        UpdateIdle();
        UpdateAttack();
    }

    protected override void LoadUnitData()
    {
        var data = GameData.staticData.units.GetHeroData(battleData.id);
        unitData = data;
        faction = data?.factionType ?? FactionType.NONE;
    }

    protected override void LoadStaticModifiers()
    {
        base.LoadStaticModifiers();
        AddModifier(OwnModifiers);
    }

    protected override void CalculateCurrentStats() => stats = StatsFold.RealTime.RebuildStats(
        GameData.staticData.units.GetHeroData(battleData.id), battleData.quality, battleData.level, modifiers, stats, ref unmodified);

    protected override void UpdateIdle()
    {
        if (currentState != UnitState.IDLE || Time.Real - lastTimeCheckUpdateIdle < RESEEK_SECONDS) return;
        lastTimeCheckUpdateIdle = Time.Real;
        target = null;
        FindNextTarget();
    }

    protected override void UpdateAttack()
    {
        if (ccController.IsDisableAttack || currentState != UnitState.ATTACK) return;
        CheckTarget();
        if (target == null) return;
        FaceToTarget();
        if (Time.Now - lastTimeAttack < stats.AttackRate) return;
        lastTimeAttack = Time.Now;
        PlayAnimationAttack();
    }

    // An enemy that comes or goes changes the state at once, but must not cut short a skill that has been paid for.
    protected override void BeginIdle()
    {
        if (!isPlayingSkill) StandIdle();
    }

    protected override void BeginAttack()
    {
        if (isPlayingSkill || ccController.IsDisableAttack) return;
        FaceToTarget();
        base.BeginAttack();
    }

    protected override void PlayAnimationAttack()
    {
        if (target == null) return;
        angle = AngleTo(target.GetCenterBodyPoint());
        var pose = AimPoses.For(angle);
        firePoint = firePoints[(int)pose];
        if (!isPlayingAnimationAttack || currentAnim != AimPoses.AttackClip(pose))
        {
            isPlayingAnimationAttack = true;
            PlayAttackAnimation(AimPoses.AttackClip(pose), isLoop: true);
        }

        attackEntry?.Speed = CalculateTimeScaleAttack();
    }

    protected override void OnAnimationComplete(ClipEntry entry)
    {
        if (entry == attackEntry) isPlayingAnimationAttack = false;
        if (entry == lastCast) CompleteSkill(0);
    }

    protected virtual void FaceToTarget()
    {
        if (target == null) return;
        isFacingRight = target.Position.X >= Position.X;
        Face(isFacingRight);
    }

    protected override void Stun() => Interrupt();

    /// <summary>A hero's stun circles over its head; a paralysed hero shows no mark.</summary>
    internal override (ITemplate<BaseEffect> look, Vector3 at)? MarkOf(CrowdControlType type) => type switch
    {
        CrowdControlType.STUN => (EffectController.fxStun, Position.Offset(0, STUN_MARK_HEIGHT)),
        CrowdControlType.PARALYZE => null,
        _ => base.MarkOf(type),
    };

    protected override void Rooted()
    {
        base.Rooted();
        Interrupt();
    }

    /// <summary>A paralysed hero no longer aims, but an attack that is looping goes on.</summary>
    protected override void Paralyze() { }

    /// <summary>The unsigned degrees between straight up and the way to a point.</summary>
    protected float AngleTo(Vector3 point) => Angles.Between(Node.Up, point - GetCenterBodyPoint());

    /// <summary>What the hero's skills, gear and outfit give; it cannot change during a battle.</summary>
    private List<StatsModifier> OwnModifiers => field ??= battleData.GetModifiersRT();

    private void Face(bool right)
    {
        if (skeletonAnimation.FlipX != right) return;
        skeletonAnimation.FlipX = !right;
        firePoints[0].Parent!.LocalScale = new Vector2(right ? 1 : -1, 1);
    }

    private void Interrupt()
    {
        target = null;
        StandIdle();
    }

    private void StandIdle()
    {
        base.BeginIdle();
        isPlayingAnimationAttack = false;
    }
}

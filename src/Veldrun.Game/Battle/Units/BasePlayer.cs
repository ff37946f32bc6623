namespace Veldrun.Game.Battle;

/// <summary>
/// A hero or turret: it picks targets among the enemies in its sensor, shoots at them, and hears the battle's events.
/// </summary>
public abstract class BasePlayer : BaseUnit
{
    private const float FARTHEST_TARGET_SQUARED = 1000;

    public ITemplate<BaseBullet>? bulletPrefab;
    public float scaleBullet = 1;
    public float scaleImpact = 1;
    public ITemplate<BaseEffect>? prefabImpactSkill;
    public string? sfxShot;

    /// <summary>Where projectiles start, and which way they go when there is no target.</summary>
    public Node firePoint = null!;

    /// <summary>
    /// In order of entry. An enemy leaves it inside the hit that kills it, so to hit many use <see cref="Targets"/>.
    /// </summary>
    private protected readonly UnitSet<BaseUnit> nearbyEnemies = new(UnitSet<BaseUnit>.FIELD);

    protected ClipEntry? attackEntry;

    /// <summary>The attack's entry before the last, played on again once it no longer shows.</summary>
    private ClipEntry? spareAttackEntry;

    private Action? dropTarget;
    private List<StatsModifier>? teamModifiers;

    public ButtonActiveSkill? buttonActiveSkill { get; set; }
    public float totalDamageDealt { get; set; }
    public int quality { get; set; }
    public int levelActiveSkill { get; set; }
    public virtual bool isEnableUseSkill { get; set; } = true;

    /// <summary>The target is no good any more, and will be dropped at the end of this frame.</summary>
    protected bool isCancelingTarget { get; private set; }

    public override void Renew()
    {
        base.Renew();
        nearbyEnemies.Clear();
        isCancelingTarget = false;
        levelActiveSkill = SkillUtils.GetSkillLevel(0, level, (Quality)quality);
    }

    public override void OnUnitEnterSensor(BaseUnit unit) => AddNearbyEnemy(unit);

    public override void OnUnitExitSensor(BaseUnit unit) => RemoveNearbyEnemy(unit);

    public virtual bool IsAvailableSkill() => true;

    /// <summary>The skill button has been released and paid for.</summary>
    public virtual void UseActiveSkill(SkillReleaseData data) { }

    /// <summary>Forgets every enemy and switches the sensor off.</summary>
    public virtual void ClearTarget()
    {
        nearbyEnemies.Clear();
        target = null;
        sensor?.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<ProcessedAttackData>(EventID.EnemyTakeDamage, OnEnemyTakeDamage);
        this.Listen<ProcessedAttackData>(EventID.EnemyDieByAttacker, OnEnemyDie);
        this.Listen<BaseEnemy>(EventID.EnemyDie, OnEnemyDie);
        this.Listen(EventID.InitModeDone, OnInitModeDone);
        this.Listen<int>(EventID.UseActiveSkill, OnUnitUseActiveSkill);
    }

    protected override void LoadStaticModifiers()
    {
        AddModifier(teamModifiers ??= DynamicValue.Current.playerTeamData?.GetModifiers());
        AddModifier(constantBuffs);
        if (!DynamicValue.Current.isPowerUpWatchAds) return;
        AddModifier(StatsModifierType.ATTACK_PERCENT, StaticValue.POWER_UP_ADS_ATTACK);
        AddModifier(StatsModifierType.CRIT_RATE, StaticValue.POWER_UP_ADS_CRIT_RATE);
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        if (e.Name == eventAttack) ReleaseNormalAttack();
    }

    protected override void ReleaseNormalAttack()
    {
        if (bulletPrefab != null) Fire(bulletPrefab, GetNormalAttackData());
        PlaySfxAttack();
    }

    /// <summary>Sends one projectile from the fire point at the target, turned aside by some degrees.</summary>
    protected T Fire<T>(
        ITemplate<T> prefab, AttackData attackData, float angle = 0, float speedMultiply = 1, bool isPiercing = false)
        where T : BaseBullet
    {
        var bullet = PoolingController.Instance.GetBulletFromPool(prefab);
        bullet.Active(firePoint, attackData, target, speedMultiply, isPiercing, angle);
        bullet.Node.SetScale(scaleBullet);
        bullet.scaleImpact = scaleImpact;
        return bullet;
    }

    /// <summary>Its skill of a class, with the level that it has reached. Call it in <c>Init</c>, after the base.</summary>
    protected UnitSkill<T> FindSkill<T>() where T : BaseSkillDataRT
    {
        int slot = Array.FindIndex(unitData!.skills, skill => skill is T);
        if (slot < 0) throw new InvalidOperationException($"{GetType().Name} has no skill {typeof(T).Name}.");
        return new UnitSkill<T>((T)unitData.skills[slot], SkillUtils.GetSkillLevel(slot, level, (Quality)quality));
    }

    protected override void PlaySfxAttack() => PlaySfx(sfxShot);

    /// <summary>Plays an attack clip as <see cref="attackEntry"/>; the two latest attack entries take turns.</summary>
    protected ClipEntry PlayAttackAnimation(string clip, bool isLoop)
    {
        var previous = attackEntry;
        attackEntry = PlayAnimation(clip, isLoop, reuse: spareAttackEntry);
        spareAttackEntry = previous == attackEntry ? spareAttackEntry : previous;
        return attackEntry;
    }

    protected virtual void AddNearbyEnemy(BaseUnit unit)
    {
        nearbyEnemies.Add(unit);
    }

    protected virtual void RemoveNearbyEnemy(BaseUnit unit) => nearbyEnemies.Remove(unit);

    protected virtual void CheckTarget()
    {
        if (target == null) FindNextTarget();
        else if (!isCancelingTarget && (target.isHide || !target.IsFighting || !nearbyEnemies.Contains(target)))
        {
            isCancelingTarget = true;
            AtEndOfFrame(dropTarget ??= DropTarget);
        }
    }

    protected virtual void FindNextTarget()
    {
        if (FindNearestTarget() is { } unit) SetTarget(unit);
        else SwitchState(UnitState.IDLE);
    }

    /// <summary>Of two at the same distance, the one that came first.</summary>
    protected virtual BaseUnit? FindNearestTarget()
    {
        var center = GetCenterBodyPoint();
        (BaseUnit? nearest, float least) = (null, FARTHEST_TARGET_SQUARED);
        foreach (var unit in nearbyEnemies)
        {
            float distance = Vector3.DistanceSquared(unit.GetCenterBodyPoint(), center);
            if (distance < least && !unit.isHide) (nearest, least) = (unit, distance);
        }

        return nearest;
    }

    /// <summary>The castle, the turret and all heroes are in place.</summary>
    protected virtual void OnInitModeDone() { }

    /// <summary>Heard for every hit by anyone, inside that hit.</summary>
    protected virtual void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        if (data.attacker == this) totalDamageDealt += data.damage;
    }

    /// <summary>Heard for every killing hit by anyone.</summary>
    protected virtual void OnEnemyDie(ProcessedAttackData data) { }

    /// <summary>Heard for every death, also one that no hit caused.</summary>
    protected virtual void OnEnemyDie(BaseEnemy enemy) => RemoveNearbyEnemy(enemy);

    /// <summary>Heard for every skill that is cast, this unit's own too.</summary>
    protected virtual void OnUnitUseActiveSkill(int battleId) { }

    private void DropTarget()
    {
        isCancelingTarget = false;

        // One that only hides stays listed: it is still inside the sensor, which would never report it again.
        if (target is { IsFighting: false }) RemoveNearbyEnemy(target);
        target = null;
        FindNextTarget();
    }
}

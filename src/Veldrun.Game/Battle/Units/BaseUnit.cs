namespace Veldrun.Game.Battle;

/// <summary>
/// Anything that fights in a real-time battle. It sits on a node without a parent, is initialised once and activated for each
/// life.
/// </summary>
public abstract partial class BaseUnit : Component
{
    private const float DEFAULT_BODY_HEIGHT = 0.5f;

    /// <summary>Made at this size with the unit, so that a pooled enemy's first debuffs make no garbage.</summary>
    private const int MODIFIERS_KEPT = 32;

    protected readonly List<StatsModifier> modifiers = new(MODIFIERS_KEPT);

    /// <summary>Modifiers that allies have granted for the whole match.</summary>
    protected readonly List<StatsModifier> constantBuffs = [];

    protected Node? centerBodyPoint;
    protected Sensor? sensor;

    /// <summary>The game time against which the attack rate is measured.</summary>
    protected float lastTimeAttack = float.NegativeInfinity;

    /// <summary>Tells the units of one match apart; a pooled enemy gets a new one for each life.</summary>
    public int battleId { get; set; }

    /// <summary>The hero, turret or enemy id.</summary>
    public int id { get; set; }

    public int level { get; set; }
    public float hp { get; set; }
    public bool isImmortal { get; set; }

    /// <summary>Nobody picks it as a target.</summary>
    public bool isHide { get; set; }

    public Stats stats { get; set; } = new();
    public BaseUnitData? unitData { get; set; }
    public FactionType faction { get; set; }
    public UnitState currentState { get; protected set; }
    public BaseUnit? target { get; protected set; }
    public bool isPauseAction { get; private set; }

    public BuffController buffController { get; private set; } = null!;
    public DebuffController debuffController { get; private set; } = null!;
    public DamageOverTimeController dotController { get; private set; } = null!;
    public CrowdControlController ccController { get; private set; } = null!;

    public float hpPercent => stats.maxHp > 0 ? Numbers.Clamp01(hp / stats.maxHp) : 0;

    /// <summary>A unit without health, such as a hero, cannot be dead.</summary>
    public bool isDead => !isImmortal && hp <= 0 && stats.maxHp > 0;

    /// <summary>Alive and not back in its pool.</summary>
    public bool IsFighting => !isDead && Node.ActiveInHierarchy;

    /// <summary>Read twice a tick by each of a crowd, so it asks only the unit's own fields.</summary>
    public bool isStopUpdateBehaviour => isDead || isPauseAction || isHeldByCrowdControl;

    /// <summary>What <see cref="CrowdControlController.IsDisableAction"/> says, kept here by the controller.</summary>
    internal bool isHeldByCrowdControl { get; set; }

    public virtual void Init(int id)
    {
        this.id = id;
        Init();
    }

    public virtual void Init()
    {
        buffController ??= Node.Add(new BuffController(this));
        debuffController ??= Node.Add(new DebuffController(this));
        dotController ??= Node.Add(new DamageOverTimeController(this));
        ccController ??= Node.Add(new CrowdControlController(this));
        LoadUnitData();
    }

    /// <summary>Resets the unit for a new life.</summary>
    public virtual void Renew()
    {
        ResetStatusEffects();
        ReloadStats();
        ResizeSensor();
        SetImmortal(false);
        target = null;
        hp = stats.maxHp;
        isPlayingAnimationAttack = false;
    }

    public virtual void Active(Vector3 position)
    {
        Renew();
        Position = position;
        SetActive(true);
    }

    public virtual void Active(Vector3 position, int level)
    {
        this.level = level;
        Active(position);
    }

    public virtual void Deactive() => SetActive(false);

    /// <summary>Attacks the unit, unless the present target is still fighting.</summary>
    public virtual void SetTarget(BaseUnit unit)
    {
        if (target is { IsFighting: true }) return;
        target = unit;
        SwitchState(UnitState.ATTACK);
    }

    public virtual void SwitchState(UnitState newState)
    {
        if (newState == currentState) return;
        currentState = newState;
        switch (newState)
        {
            case UnitState.IDLE: BeginIdle(); break;
            case UnitState.MOVE: BeginMove(); break;
            case UnitState.ATTACK: BeginAttack(); break;
            case UnitState.DIE: BeginDie(); break;
        }
    }

    public virtual void Die()
    {
        hp = 0;
        ActiveColliders(false);
        SwitchState(UnitState.DIE);
        PlaySfxDie();
        ResetStatusEffects();
    }

    /// <summary>Stats are never patched: they are built anew from all modifiers.</summary>
    public virtual void ReloadStats()
    {
        modifiers.Clear();
        LoadStaticModifiers();
        LoadDynamicModifiers();
        CalculateCurrentStats();
    }

    /// <summary>For the two loading steps of <see cref="ReloadStats"/>; at any other time the next reload drops it.</summary>
    public void AddModifier(StatsModifier modifier) => modifiers.Add(modifier);

    public void AddModifier(StatsModifierType type, float value) => modifiers.Add(StatsModifier.Of(type, value));

    public void AddModifier(List<StatsModifier>? list)
    {
        if (list != null) modifiers.AddRange(list);
    }

    /// <summary>Takes effect at the next <see cref="ReloadStats"/> and lasts for the match.</summary>
    public void AddConstantBuffs(StatsModifier modifier) => constantBuffs.Add(modifier);

    public void AddConstantBuffs(List<StatsModifier>? list)
    {
        if (list != null) constantBuffs.AddRange(list);
    }

    public virtual AttackData GetNormalAttackData(float damageMultiply = 1) =>
        new(this, DamageType.NORMAL_ATTACK, damageMultiply: damageMultiply, critType: AttackCritType.Critable);

    public virtual void PauseAction(bool isPause)
    {
        isPauseAction = isPause;
        ActiveAnimation(isPause);
    }

    public virtual void SetImmortal(bool isActive) => isImmortal = isActive;

    public virtual void OnUnitEnterSensor(BaseUnit unit) { }

    public virtual void OnUnitExitSensor(BaseUnit unit) { }

    public virtual void ActiveColliders(bool isActive) { }

    public virtual Vector3 GetCenterBodyPoint() => centerBodyPoint?.Position ?? Position.Offset(0, DEFAULT_BODY_HEIGHT);

    /// <summary>A unit that is still above the screen takes no attacks.</summary>
    public virtual bool IsInBattleField() => Position.Y < CameraController.top.Y;

    protected override void OnCreate()
    {
        centerBodyPoint = Node.FindChild(UnitParts.CENTER_BODY);
        sensor = Node.GetInChildren<Sensor>();
        ConnectSkeleton();
    }

    protected virtual void LoadUnitData() { }

    protected virtual void UpdateIdle() { }

    protected virtual void UpdateAttack() { }

    protected virtual void UpdateMove() { }

    protected virtual void BeginIdle() => PlayAnimationIdle();

    protected virtual void BeginAttack() => PlayAnimationAttack();

    protected virtual void BeginMove() => PlayAnimationMove();

    protected virtual void BeginDie() => PlayAnimationDie();

    protected virtual void ReleaseNormalAttack() { }

    protected virtual void ReleaseSkill() => this.PostEvent(EventID.UseActiveSkill, battleId);

    protected virtual void LoadStaticModifiers() { }

    protected virtual void LoadDynamicModifiers()
    {
        buffController.RemainModifiers();
        debuffController.RemainModifiers();
    }

    /// <summary>Sets <see cref="stats"/> from the unit's definition, its level and <see cref="modifiers"/>.</summary>
    protected abstract void CalculateCurrentStats();

    protected virtual void ResizeSensor() => sensor?.Radius = stats.attackRange;

    private void ResetStatusEffects()
    {
        buffController.Reset();
        debuffController.Reset();
        dotController.Reset();
        ccController.Reset();
    }
}

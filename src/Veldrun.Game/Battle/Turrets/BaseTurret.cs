namespace Veldrun.Game.Battle;

/// <summary>The castle's gun: it turns to the nearest enemy, or to where the player points, and fires on a timer.</summary>
public abstract class BaseTurret : BasePlayer
{
    private const float TIME_OUT_TRACKING_IDLE = 3;
    private const float TIME_OUT_DISABLE_MANUAL_AIM = 2;
    private const float SENSOR_BELOW_TOP = 1;
    private const float FAN_SPACING = 5;

    public string animAttack = "attack";

    /// <summary>The colour of the flash at the muzzle; without one there is no flash.</summary>
    public Color? muzzleFlash;

    protected bool isAuto;

    private float lastTimeManualAim;

    /// <summary>The turret's numbers before any modifier, kept while its level stays, as its stats are reloaded at every rage.</summary>
    private (AllyData? Unit, Quality Quality, int Level, Stats? Stats) unmodified;
    private Routine coroutineDisableManualAim;
    private Vector3 defaultAimPosition;

    public BattleTurretData battleData { get; set; } = null!;

    /// <summary>What the turret's passives and gear give, worked out once for its data: it cannot change during a battle.</summary>
    private (BattleTurretData Data, List<StatsModifier> Modifiers)? own;

    public Vector3 aimPoint { get; private set; }

    public bool isFiring { get; private set; }

    public bool isManualAim { get; private set; }

    /// <summary>What turns: the parent of the fire point.</summary>
    public Node Head => firePoint.Parent!;

    /// <summary>A skill has taken the turret over: it neither turns nor fires by itself.</summary>
    protected virtual bool IsBusy => false;

    public override void Init(int id)
    {
        level = battleData.level;
        quality = (int)battleData.quality;
        base.Init(id);
        isAuto = DynamicValue.Current.isAutoFire;
    }

    public override void Renew()
    {
        base.Renew();
        isFiring = isManualAim = false;
    }

    public override void Active(Vector3 position)
    {
        base.Active(position);
        aimPoint = defaultAimPosition = Head.Position + Head.Up;
        PlayAnimationIdle();
    }

    /// <param name="isClick">A tap holds the aim for a while; a drag holds it until <see cref="StopManualAim"/>.</param>
    public virtual void ManualAim(Vector3 position, bool isClick)
    {
        target = null;
        isFiring = true;
        isManualAim = true;
        lastTimeManualAim = Time.Now;
        SetAimPoint(position);
        coroutineDisableManualAim.Stop();
        if (isClick) coroutineDisableManualAim = Delay(TIME_OUT_DISABLE_MANUAL_AIM, () => isManualAim = false);
    }

    public virtual void StopManualAim()
    {
        isManualAim = false;
        lastTimeManualAim = Time.Now;
    }

    public virtual void SetAimPoint(Vector3 position) => aimPoint = position;

    /// <summary>The turn of one shot in a fan that is centred on the aim.</summary>
    protected static float FanAngle(int index, int count) => (index - (count - 1) / 2f) * FAN_SPACING;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<bool>(EventID.ToggleAutoFire, OnToggleAutoFire);
        animAttackData = animAttack;
    }

    protected override void Update()
    {
        if (IsBusy) return;
        Rotate();
        UpdateAttack();
    }

    protected override void LoadUnitData()
    {
        var definition = GameData.staticData.units.GetTurretData(battleData.id)!;
        unitData = definition;
        faction = definition.factionType;
    }

    protected override void LoadStaticModifiers()
    {
        base.LoadStaticModifiers();
        if (own?.Data != battleData) own = (battleData, battleData.GetModifiers());
        AddModifier(own.Value.Modifiers);
    }

    protected override void CalculateCurrentStats()
    {
        stats = StatsFold.RealTime.RebuildStats(
            unitData as TurretData, battleData.quality, battleData.level, modifiers, stats, ref unmodified);
        attackEntry?.Speed = CalculateTimeScaleAttack();
    }

    // The turret is placed only after it has been renewed.
    protected override void ResizeSensor() =>
        AtEndOfFrame(() => sensor?.Radius = GetCenterBodyPoint().DistanceTo(CameraController.top.Offset(0, -SENSOR_BELOW_TOP)));

    protected virtual void Rotate() => Head.Up = aimPoint - Head.Position;

    protected override void UpdateAttack()
    {
        if (isManualAim) isFiring = true;
        else if (!isFiring && isAuto) FindNextTarget();
        else if (isFiring && isAuto) AutoAttack();
        else if (isFiring) TrackingIdle();
        Shot();
    }

    protected virtual void Shot()
    {
        if (!isFiring || Time.Now - lastTimeAttack <= stats.AttackRate) return;
        lastTimeAttack = Time.Now;
        PlayAnimationAttack();
    }

    protected virtual void AutoAttack()
    {
        if (target is not { IsFighting: true, isHide: false } || !nearbyEnemies.Contains(target))
        {
            if (target is { IsFighting: false }) RemoveNearbyEnemy(target);
            target = null;
            FindNextTarget();
        }

        if (target == null) BeginIdle();
        else SetAimPoint(target.GetCenterBodyPoint());
    }

    /// <summary>Without automatic fire, it goes on firing where it last aimed until a check finds no enemy in reach.</summary>
    protected virtual void TrackingIdle()
    {
        if (Time.Now - lastTimeManualAim <= TIME_OUT_TRACKING_IDLE) return;
        lastTimeManualAim = Time.Now;
        if (nearbyEnemies.Count == 0) BeginIdle();
    }

    protected override void FindNextTarget()
    {
        if (FindNearestTarget() is { } unit)
        {
            target = unit;
            isFiring = true;
        }
    }

    protected override void BeginIdle()
    {
        base.BeginIdle();
        target = null;
        aimPoint = defaultAimPosition;
        isFiring = isManualAim = isPlayingAnimationAttack = false;
    }

    protected virtual void OnToggleAutoFire(bool isOn)
    {
        isAuto = isOn;
        if (!isOn) BeginIdle();
    }

    protected override void PlayAnimationAttack()
    {
        if (isPlayingAnimationAttack && currentAnim == animAttack) return;
        isPlayingAnimationAttack = true;
        PlayAttackAnimation(animAttack, isLoop: true).Speed = CalculateTimeScaleAttack();
    }

    protected override void OnAnimationComplete(ClipEntry entry)
    {
        if (entry == attackEntry) isPlayingAnimationAttack = false;
    }

    protected override void ReleaseNormalAttack()
    {
        if (!isPlayingAnimationAttack) return;
        FireVolley();
        ShowShot();
    }

    /// <summary>The projectiles of one normal attack.</summary>
    protected virtual void FireVolley() => Fire(bulletPrefab!, GetNormalAttackData());

    /// <summary>Sends a projectile along the barrel, whatever the target, turned by some degrees and shifted right.</summary>
    protected T FireStraight<T>(ITemplate<T> prefab, AttackData attack,
        float angle = 0, float shift = 0, float speedMultiply = 1, bool isPiercing = false) where T : BaseBullet
    {
        var bullet = PoolingController.Instance.GetBulletFromPool(prefab);
        bullet.Node.SetScale(scaleBullet);
        bullet.Node.Rotation = firePoint.Rotation + angle;
        bullet.scaleImpact = scaleImpact;
        var start = firePoint.Position + firePoint.Up * bullet.yOffset + firePoint.Right * shift;
        bullet.Active(start, attack, null, speedMultiply, isPiercing);
        return bullet;
    }

    protected void ShowShot()
    {
        PlaySfxAttack();
        if (muzzleFlash != null)
            Particles.Spawn("muzzle", skeletonAnimation.PointOf("muzzle"), Node.Scale.Y, muzzleFlash, firePoint.Rotation);
    }
}

namespace Veldrun.Game.Battle;

/// <summary>A pooled projectile: it flies along its up axis and delivers an attack to the body that it touches.</summary>
public class BaseBullet : Component
{
    /// <summary>How many a piercing shot has room for touching at once, in the thickest crowd.</summary>
    private const int MOST_TOUCHED_AT_ONCE = 64;

    public ITemplate<BaseEffect>? impactPrefab;
    public string? sfxImpact;

    /// <summary>For an enemy's projectile that hits the castle.</summary>
    public CameraShakeType shakeType;

    public float moveSpeed = 20;

    /// <summary>How far in front of the fire point it starts.</summary>
    public float yOffset = 0.3f;

    public bool isDeactiveWhenOutScreen = true;
    public float outScreenOffset = 1;

    /// <summary>It may hit again after its first hit, as a piercing shot always may.</summary>
    public bool isMultiImpact;

    protected AttackData attackData;
    protected BaseUnit? target;

    /// <summary>The unit that it last hit in this flight.</summary>
    protected BaseUnit? impactUnit;

    protected bool isPiercing;
    protected bool isImpacted;
    protected float calculatedSpeed;

    /// <summary>The game time at which it was fired.</summary>
    protected float lastTimeActive;

    // A piercing shot that knocks back catches up with its victim, and must not hit it again. Made at its first piercing
    // flight with room for a field, so that no flight through a crowd makes it grow.
    private HashSet<int>? piercedUnits;

    public float scaleImpact { get; set; } = 1;

    protected bool IsEnemyShot => Node.Layer == StaticValue.LAYER_BULLET_ENEMY;

    /// <summary>
    /// Fires it at the centre of the target's body, turned aside by some degrees, or without a target straight ahead.
    /// </summary>
    public virtual void Active(
        Node firePoint, AttackData attackData, BaseUnit? target = null, float speedMultiply = 1, bool isPiercing = false,
        float angle = 0)
    {
        Node.SetScale(1);
        Node.Rotation = target == null ? firePoint.Rotation : Angles.Of(target.GetCenterBodyPoint() - firePoint.Position) + angle;
        Active(firePoint.Position + firePoint.Up * yOffset, attackData, target, speedMultiply, isPiercing);
    }

    /// <summary>Fires it from a point, the way it is turned.</summary>
    public virtual void Active(
        Vector3 spawnPosition, AttackData attackData, BaseUnit? target = null, float speedMultiply = 1, bool isPiercing = false)
    {
        this.attackData = attackData;
        this.target = target;
        this.isPiercing = isPiercing;
        calculatedSpeed = moveSpeed * speedMultiply;
        Active(spawnPosition);
    }

    public virtual void Active(Vector3 spawnPosition)
    {
        Position = spawnPosition;
        Active();
    }

    /// <summary>Every way of firing ends here.</summary>
    public virtual void Active()
    {
        SetTagAndLayer();
        isImpacted = false;
        impactUnit = null;
        lastTimeActive = Time.Now;
        if (isPiercing && piercedUnits == null)
        {
            piercedUnits = new HashSet<int>(UnitSet<BaseUnit>.FIELD);
            Node.Get<Collider>()?.ExpectContacts(MOST_TOUCHED_AT_ONCE);
        }

        piercedUnits?.Clear();
        Enabled = true;
        SetActive(true);
    }

    public virtual void Deactive()
    {
        SetActive(false);
        PoolingController.Instance.Store(this);
    }

    protected override void OnCreate()
    {
        if (Node.Get<Collider>() is { } body) body.Entered += OnTriggerEnter;
    }

    protected override void Update()
    {
        Move();
        TrackingDeactive();
    }

    protected virtual void Move() => Position += Node.Up * (calculatedSpeed * Time.Delta);

    protected virtual void TrackingDeactive()
    {
        if (isDeactiveWhenOutScreen && !CameraController.IsObjectInScreen(Position, outScreenOffset)) Deactive();
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
        if (isPiercing && GameController.Instance.GetUnit(other) is { } unit && !piercedUnits!.Add(unit.battleId)) return;

        ProcessTrigger(other);
        ProcessImpact();
        if (!isPiercing) Deactive();
    }

    /// <summary>The layer is what decides whom the projectile can touch.</summary>
    protected virtual void SetTagAndLayer() => (Node.Tag, Node.Layer) = attackData.attacker?.Node.Tag switch
    {
        StaticValue.TAG_PLAYER => (StaticValue.TAG_BULLET_PLAYER, StaticValue.LAYER_BULLET_PLAYER),
        StaticValue.TAG_ENEMY => (StaticValue.TAG_BULLET_ENEMY, StaticValue.LAYER_BULLET_ENEMY),
        _ => (StaticValue.TAG_NONE, StaticValue.LAYER_DEFAULT),
    };

    protected virtual void ProcessTrigger(Collider other)
    {
        if ((isImpacted && !isMultiImpact && !isPiercing) || GameController.Instance.GetUnit(other) is not { } unit) return;
        impactUnit = unit;
        isImpacted = !IsEnemyShot;
        Hit(unit);
        if (IsEnemyShot && Scene.Name == StaticValue.SCENE_GAME) CameraController.Instance.AddShake(shakeType);
    }

    /// <summary>What it does to a unit that it has reached: the place for a splash or a bounce.</summary>
    protected virtual void Hit(BaseUnit unit) => unit.TakeAttack(attackData);

    protected virtual void ProcessImpact()
    {
        SpawnImpact();
        PlaySfxImpact();
    }

    protected virtual void SpawnImpact() => BaseUnit.RaiseImpact(impactPrefab, impactUnit ?? attackData.attacker,
        IsEnemyShot || impactUnit == null ? Position : impactUnit.GetCenterBodyPoint(), scaleImpact);

    protected virtual void PlaySfxImpact()
    {
        if (sfxImpact != null) AudioManager.Instance.PlaySfx(sfxImpact);
    }
}

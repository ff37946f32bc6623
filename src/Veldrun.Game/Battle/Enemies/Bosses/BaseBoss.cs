namespace Veldrun.Game.Battle;

/// <summary>A campaign boss. Its constructor learns its moves, and its rules say when each is played.</summary>
public abstract partial class BaseBoss : BaseEnemy
{
    /// <summary>The event that releases a skill, as <see cref="BaseUnit.eventAttack"/> does a normal attack.</summary>
    protected const string EVENT_SKILL = "skill";

    /// <summary>The event at which a skill that takes a while begins to show.</summary>
    protected const string EVENT_SKILL_START = "channel";

    private const float RUSH_SENSOR_RADIUS = 0.6f;

    public int muiltiMoveSpecial = 3;

    private readonly Dictionary<string, BossMove> moves = [];
    private Node objSensorSpecail = null!;
    private Action? rushEnded;

    /// <param name="aura">The colour of its wind-ups and of its death.</param>
    /// <param name="sfxAppear">Its voice.</param>
    protected BaseBoss(Color aura, string sfxAppear)
    {
        this.aura = aura;
        this.sfxAppear = sfxAppear;
        listAnimAttack = [];
        sfxDie = sfxAppear;
    }

    public IReadOnlyCollection<string> MoveNames => moves.Keys;

    public override IEnumerable<RigNeed> RigNeeds => base.RigNeeds.Concat(moves.Values.SelectMany(move => move.RigNeeds));

    protected static BaseCastle castle => GameController.Instance.castle;

    protected static List<BaseHero> heroes => GameController.Instance.heroes;

    protected static float TurretY => castle.turretPosition.Position.Y;

    protected float rangerCurrent => sensor!.Radius;

    protected static bool CoinFlip() => Rand.Rules.Range(0, 2) != 0;

    public override void Active(Vector3 position)
    {
        StopRush();
        HideAuras();
        base.Active(position);
        DelayWhileAlive(timeAppear, () => PlaySfx(sfxAppear));
    }

    public override void Die()
    {
        StopRush();
        HideAuras();
        base.Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        barHeight = statusBar!.Node.LocalPosition.Y;
        hasHead = skeletonAnimation.Model.HasBone(HEAD);
        objSensorSpecail = Node.AddChild(new Node("Rush Sensor") { Layer = StaticValue.LAYER_SENSOR_ENEMY });
        objSensorSpecail.Add(new CircleCollider(RUSH_SENSOR_RADIUS)).Entered += _ => StopRush()?.Invoke();
    }

    protected override void Update()
    {
        base.Update();
        if (!isStopUpdateBehaviour) UpdateMoveSpecial();
    }

    /// <summary>Once the figure has taken this tick's pose.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        KeepBarInView();
    }

    /// <summary>Whatever moves it besides the walk with which it enters.</summary>
    protected virtual void UpdateMoveSpecial()
    {
        if (rushEnded != null) Descend(muiltiMoveSpecial);
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        ShowCue(e);
        if (!isDead) moves.GetValueOrDefault(entry.Name)?.Release(e.Name);
    }

    protected override void OnAnimationComplete(ClipEntry entry)
    {
        if (isDead) base.OnAnimationComplete(entry);
        else moves.GetValueOrDefault(entry.Name)?.Finish();
    }

    protected BossMove Learn(string clip, Action? then = null) => moves[clip] = new BossMove(clip, then);

    protected void Play(BossMove move, bool isLoop = false) => PlayAnimation(move.Clip, isLoop);

    /// <summary>Plays a move that holds back the attack timer until <see cref="FinishAttack"/>.</summary>
    protected void PlayAttack(BossMove move)
    {
        isPlayingAnimationAttack = true;
        Play(move);
    }

    protected void FinishAttack()
    {
        isPlayingAnimationAttack = false;
        lastTimeAttack = Time.Now;
        PlayAnimationIdle();
    }

    protected void DelayWhileAlive(float seconds, Action action) => Delay(seconds, () =>
    {
        if (!isDead) action();
    });

    protected void SetRangerAttack(float radius) => sensor!.Radius = radius;

    protected void Descend(float speedMultiply = 1) =>
        Position = Position.Offset(0, -stats.moveSpeed * speedMultiply * Time.Delta);

    /// <summary>Runs straight down, with its sensor off, until it meets the castle.</summary>
    protected void Rush(Action impact)
    {
        rushEnded = impact;
        currentState = UnitState.ATTACK;
        sensor!.SetActive(false);
        objSensorSpecail.Active = true;
    }

    protected void HitCastle(float damageMultiply, CameraShakeType shake = CameraShakeType.None, string? sfx = null)
    {
        StrikeCastle(damageMultiply);
        CameraController.Instance.AddShake(shake);
        PlaySfx(sfx);
    }

    /// <summary>Fires the shot of its body from a bone, at its target or else straight down.</summary>
    protected void Fire(string bone, float damageMultiply, string? sfx = null)
    {
        var from = skeletonAnimation.PointOf(bone);
        var bullet = PoolingController.Instance.GetBulletFromPool(EnemyTemplates.BodyOf((EnemyID)id).BulletPrefab!);
        bullet.Node.Rotation = target == null ? Angles.DOWN : Angles.Of(target.GetCenterBodyPoint() - from);
        bullet.Active(from, GetNormalAttackData(damageMultiply), target);
        Particles.Spawn("muzzle", from, MUZZLE_SCALE, aura, bullet.Node.Rotation);
        PlaySfx(sfx);
    }

    /// <returns>The hero, if there is any.</returns>
    protected BaseHero? HinderRandomHero(CrowdControlType kind, float seconds)
    {
        if (heroes.Count == 0) return null;
        var hero = Rand.Rules.Pick(heroes);
        hero.ccController.TakeCC(new CrowdControlData(this, kind, seconds));
        return hero;
    }

    /// <summary>Each hero draws the chance for itself.</summary>
    protected void HinderHeroes(CrowdControlType kind, float seconds, float chance = 1, int count = int.MaxValue)
    {
        foreach (var hero in heroes.Take(count)) hero.ccController.TakeCC(new CrowdControlData(this, kind, seconds, chance));
    }

    private Action? StopRush()
    {
        var impact = rushEnded;
        rushEnded = null;
        objSensorSpecail.Active = false;
        return impact;
    }
}

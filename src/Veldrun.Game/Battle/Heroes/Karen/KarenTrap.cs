namespace Veldrun.Game.Battle;

/// <summary>
/// A trap that Karen's kill leaves. It arms after a while and then bursts on the first enemy to touch it; if none does, its
/// fuse sets it off. Either way it hurts, and at the passive's highest level slows, the enemies around it.
/// </summary>
public sealed class KarenTrap() : SkillArea(new CircleCollider(TRIGGER_RADIUS))
{
    public const float APPEAR_SECONDS = 0.6f;
    public const float TIME_ACTIVE_TRAP = 2.4f;

    /// <summary>Longer than its arming, so that an armed trap waits for a while before its fuse ends.</summary>
    public const float TIME_AUTO_EXPLOSION = 6;

    public const float RADIUS_OVERLAP = 1.5f;

    private const float TRIGGER_RADIUS = 0.45f;
    private const int MOST_VICTIMS = 20;
    private const float BLAST_DELAY = 0.2f;
    private const float CLEAR_SECONDS = 1;

    private static readonly Template<BaseEffect> fxExplosiveBomb = Fx.Impact("karen-trap-burst", RADIUS_OVERLAP);

    private readonly SpriteRenderer picture = new("fx/karen-trap", SortingLayer.Ground, 3);
    private HeroKaren karen = null!;
    private UnitSkill<PS_KarenTrap> skill;
    private bool isArmed;

    /// <summary>From its laying until it goes off.</summary>
    public bool isActive { get; private set; }

    public void Active(HeroKaren karen, UnitSkill<PS_KarenTrap> skill, Vector3 position)
    {
        this.karen = karen;
        this.skill = skill;
        isActive = true;
        isArmed = false;
        Active(position);
        picture.Color = Color.White;
        Node.SetScale(0);
        Node.TweenScale(1, APPEAR_SECONDS).Eased(Ease.OutBack);
        Delay(APPEAR_SECONDS + TIME_ACTIVE_TRAP, Arm);
        Delay(TIME_AUTO_EXPLOSION, ExplosionTrap);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(picture);
    }

    protected override void OnEnemyEnter(BaseEnemy enemy)
    {
        if (isArmed) ExplosionTrap();
    }

    /// <summary>An enemy that already stands on it when it arms sets it off at once.</summary>
    private void Arm()
    {
        if (!isActive) return;
        isArmed = true;
        picture.Color = Color.Hex(0xFF6A5A);
        Particles.Spawn("karen-trap-armed", Position);
        if (Targets.InCircle(Position, TRIGGER_RADIUS, 1).Count > 0) ExplosionTrap();
    }

    private void ExplosionTrap()
    {
        if (!isActive) return;
        isActive = false;
        isArmed = false;
        var attack = new AttackData(karen, DamageType.PASSIVE_SKILL, damageMultiply: skill.Data.multiDamage,
            listStatsAdjustmentData: skill.Data.GetDebuffData(skill.Level, karen));
        foreach (var enemy in Targets.InCircle(Position, RADIUS_OVERLAP, MOST_VICTIMS)) enemy.TakeAttack(attack);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EXPLOSIVE_DEFAULT);
        Delay(BLAST_DELAY, () => BaseUnit.RaiseBlast(fxExplosiveBomb, karen, Position));
        Delay(BLAST_DELAY + CLEAR_SECONDS, Clear);
    }

    private void Clear()
    {
        karen.RemoveTrap();
        Deactive();
    }
}

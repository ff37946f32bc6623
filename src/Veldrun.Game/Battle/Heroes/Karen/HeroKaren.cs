namespace Veldrun.Game.Battle;

/// <summary>
/// The trapper: her harpoon pierces a line and stuns the first enemy on it, and each enemy that she kills leaves a trap behind.
/// </summary>
public sealed class HeroKaren : BaseHero
{
    private static readonly Color tide = Color.Hex(0x4FD2E8);
    private static readonly Template<BaseEffect> splash = Fx.Impact("splash", 0.5f);
    private static readonly Template<BaseBullet> dart =
        Shots.Template("shots/karen", () => new BaseBullet { moveSpeed = 16, impactPrefab = splash }, trail: tide);

    private static readonly Template<BaseEffect> harpoonHit = Fx.Impact("karen-harpoon-hit");
    private static readonly Template<BulletKarenUltimate> bulletUltimate = Shots.Template("fx/karen-harpoon",
        () => new BulletKarenUltimate { moveSpeed = 13, impactPrefab = harpoonHit, sfxImpact = "sfx_blunt_hit" },
        BulletKarenUltimate.RADIUS, tide);

    private static readonly Template<KarenTrap> trapPrefab = new("karen-trap", () => new KarenTrap());

    private UnitSkill<AS_KarenUltimate> ultimate;
    private UnitSkill<PS_KarenTrap> trap;

    public HeroKaren()
    {
        bulletPrefab = dart;
        sfxShot = "sfx_karen_dart";
    }

    /// <summary>Traps from their laying until they are cleared away after their explosion.</summary>
    public int quantityTrapCurrent { get; private set; }

    public int quantityTrapMax => trap.IsUnlocked ? trap.Data.quantityTraps.AtLevel(trap.Level) : 0;

    /// <summary>A cast that another animation cut short is over at once, held or not.</summary>
    protected override bool EndsSkillWhileHeld => true;

    private bool isUltimateStunAll => ultimate.Level >= SkillUtils.MAX_SKILL_LEVEL;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<AS_KarenUltimate>();
        trap = FindSkill<PS_KarenTrap>();
    }

    public void RemoveTrap() => quantityTrapCurrent = Math.Max(quantityTrapCurrent - 1, 0);

    protected override void CastSkill()
    {
        CompleteSkillWith(PlayAnimationSkillByDirection());
        PlaySfx("sfx_karen_wind_up");
    }

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        base.OnAnimationEventExecute(entry, e);
        if (e.Name == eventSkill && IsCast(entry)) ReleaseUltimate();
    }

    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        if (data.attacker == this) SpawnTrap(data.victim.Position);
    }

    /// <summary>Her allies hear of no skill.</summary>
    private void ReleaseUltimate()
    {
        var attack = SkillAttack(ultimate, ultimate.Data.damageMultiply.AtLevel(ultimate.Level), addsFlatDamage: true);
        FireAlong(SkillHeading, bulletUltimate, attack, isPiercing: true).isStunAll = isUltimateStunAll;
        PlaySfx("sfx_karen_harpoon");
        CameraController.Instance.AddShake(CameraShakeType.Medium);
    }

    private void SpawnTrap(Vector3 position)
    {
        if (quantityTrapCurrent >= quantityTrapMax) return;
        quantityTrapCurrent++;
        EffectController.Instance.SpawnFx(trapPrefab).Active(this, trap, position);
        PlaySfx("sfx_karen_trap");
    }
}

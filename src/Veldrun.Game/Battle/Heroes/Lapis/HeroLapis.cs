/*
 * Runs a hero with an aimed area skill, piercing shots and a bonus that grows with kills.
 * UseActiveSkill stores the target point, CastSkill schedules the release, ReleaseSkill raises the
 * visuals there, and Strike deals the damage a moment later. Kills credited to her raise
 * soulStacked, from which LoadDynamicModifiers derives her buffs. Init must run first, because it
 * looks up the three skills that the other methods read.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The soul collector: moonbeams stun a circle of enemies, her crescents pierce, and every kill makes her stronger.
/// </summary>
public sealed class HeroLapis : BaseHero
{
    private const float RELEASE_SECONDS = 0.35f;
    private const float STRIKE_DELAY = 0.2f;
    private const float CAST_SECONDS = 1.233f;
    private const float GROWTH_PER_QUALITY = 0.1f;
    private const float SIGIL_RADIUS = 1.42f;
    private const float SOUL_FLIGHT_SECONDS = 0.8f;

    private static readonly Color moonlight = Color.Hex(0xB98CFF);
    private static readonly Template<BaseEffect> cut = Fx.Impact("slash", 0.7f, moonlight);
    private static readonly Template<BulletLapis> crescent =
        Shots.Template("shots/lapis", () => new BulletLapis { moveSpeed = 13, impactPrefab = cut }, 0.16f, moonlight);

    private static readonly Template<BaseEffect> sigil = Fx.Pop("fx/lapis-sigil", seconds: 1.4f, layer: SortingLayer.Ground);
    private static readonly Template<BaseEffect> soul = Fx.Pop("fx/lapis-soul", seconds: 0);

    private UnitSkill<SK_Lapis_Active> mysticBeams;
    private UnitSkill<SK_Lapis_Passive_1> piercingShot;
    private UnitSkill<SK_Lapis_Passive_2> soulCollector;

    public HeroLapis()
    {
        bulletPrefab = crescent;
        sfxShot = "sfx_scythe";
    }

    /// <summary>Her kills in this battle, also those beyond what her passive counts.</summary>
    public int soulStacked { get; private set; }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        mysticBeams = FindSkill<SK_Lapis_Active>();
        piercingShot = FindSkill<SK_Lapis_Passive_1>();
        soulCollector = FindSkill<SK_Lapis_Passive_2>();
        // Bullets grow by a tenth for each step of quality, so quality 3 gives a scale of 1.3.
        scaleBullet = 1 + quality * GROWTH_PER_QUALITY;
    }

    /// <summary>A second call during the cast moves the strike.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        // Stored before the base call, so that whatever the base starts already sees the new
        // point.
        skillDestination = data.position;
        base.UseActiveSkill(data);
    }

    protected override void ReleaseNormalAttack()
    {
        // The first victim takes the normal attack in full; BulletLapis.Hit then replaces the
        // multiplier, so a third victim takes the same share as the second.
        Fire(crescent, GetNormalAttackData(), isPiercing: piercingShot.IsUnlocked).damageAfterPiercing =
            piercingShot.IsUnlocked ? piercingShot.Data.damageMultiply.AtLevel(piercingShot.Level) : 1;
        PlaySfxAttack();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        // Dividing by the sigil's own radius turns the skill's radius into a scale: a radius of
        // 2.84 gives 2.
        RaiseImpact(sigil, this, skillDestination, mysticBeams.Data.radius / SIGIL_RADIUS);
        Particles.Spawn("lapis-beams", skillDestination, mysticBeams.Data.radius / SIGIL_RADIUS);
        // Strike reads skillDestination only when it runs, so a point chosen during this delay
        // moves the damage but not the sigil already raised.
        Delay(STRIKE_DELAY, Strike);
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (soulCollector.IsUnlocked) AddModifier(soulCollector.Data.GetSoulBuffs(soulCollector.Level, soulStacked));
    }

    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        if (data.attacker != this) return;
        soulStacked++;
        // The kill is counted before this check, so soulStacked may pass the cap. With a cap of 10
        // the tenth kill still reloads her stats, while the eleventh would change nothing and
        // stops here.
        if (soulStacked > soulCollector.Data.maxStacks || !soulCollector.IsUnlocked) return;
        ReloadStats();
        // Only for show: the stats were reloaded above and do not wait for the soul to arrive.
        Flights.Send(soul, data.victim.GetCenterBodyPoint(), GetCenterBodyPoint(), SOUL_FLIGHT_SECONDS, ease: Ease.InQuad);
    }

    private void Strike()
    {
        Blast(skillDestination, mysticBeams.Data.radius, SkillAttack(mysticBeams, mysticBeams.Data.totalDamageMultiply));
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        PlaySfx("sfx_moonbeams");
    }
}

/*
 * Opens with the orb, then after each walk draws evenly between orb, sword and fog. The orb is
 * gathered and released by two animation events and does its harm on landing; the sword needs a
 * march first. The fog is a separate effect that shelters other enemies, and fxFog remembers it so
 * that he can lift it before casting another or when he dies. All three moves end in the next
 * walk.
 */
namespace Veldrun.Game.Battle;

/// <summary>Lord Sanguard: drops an orb of blood on the castle, marches up with his sword, or hides his army in a fog.</summary>
public sealed class BossVampireWarrior_1035 : RoamingBoss
{
    private const float MELEE_DISTANCE = 1;
    private const float ORB_DAMAGE = 3;
    private const float ORB_SECONDS = 0.5f;
    private const float STUN_SECONDS = 3;
    private const float STUN_CHANCE = 0.3f;
    private const int CHOICES = 3;

    private static readonly Template<BaseEffect> orbPrefab = Fx.Pop("fx/boss-1035-orb", seconds: 0);
    private static readonly Template<BossVampireFog> fogPrefab = new("fog", () => new BossVampireFog());

    private readonly BossMove orb;
    private readonly BossMove sword;
    private readonly BossMove fog;
    private BossAura objKame = null!;
    private BossVampireFog? fxFog;

    public BossVampireWarrior_1035() : base(Color.Hex(0xFF4A5C), "sfx_sanguard")
    {
        orb = Learn("orb", StartMoveSpecial).On(EVENT_SKILL_START, () => objKame.Show()).On(EVENT_SKILL, ReleaseSkillLazeEnd);
        sword = Learn("sword", StartMoveSpecial).On(eventAttack, () =>
        {
            HitCastle(1, CameraShakeType.Medium, "sfx_boss_blade");
            Particles.Spawn("boss-1035-slash", WallPoint);
        });
        fog = Learn("fog", StartMoveSpecial).On(EVENT_SKILL, ReleaseFog);
    }

    public override void Die()
    {
        // The shelter ends with its maker, instead of leaving his army immortal until the fog runs
        // out.
        LiftFog();
        base.Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objKame = AddAura(BossAura.Gathering("fx/boss-1035-orb", "muzzle"));
    }

    protected override void BeginAttack() => Play(orb);

    protected override void ChooseAttack()
    {
        switch (Rand.Rules.Range(0, CHOICES))
        {
            case 0: Play(orb); break;
            case 1: March(MELEE_DISTANCE, sword); break;
            default: Play(fog); break;
        }
    }

    private void ReleaseSkillLazeEnd()
    {
        objKame.Hide();
        PlaySfx("sfx_fire");
        // Falls straight down from where it was gathered, as only Y changes. The damage and the 30
        // percent chance of a stun come when it lands, half a second later.
        Flights.Send(orbPrefab, objKame.Position, objKame.Position with { Y = TurretY }, ORB_SECONDS, point =>
        {
            Particles.Spawn("boss-1035-impact", point);
            HitCastle(ORB_DAMAGE, CameraShakeType.Heavy, "sfx_explosion_big");
            HinderHeroes(CrowdControlType.STUN, STUN_SECONDS, STUN_CHANCE);
        });
    }

    private void ReleaseFog()
    {
        LiftFog();
        fxFog = EffectController.Instance.SpawnFx(fogPrefab);
        // Named before the fog goes live, because the fog tells its maker from the others by this
        // field and must not shelter him.
        fxFog.boss = this;
        // Centered across the field, at his own height.
        fxFog.Active(GetCenterBodyPoint() with { X = 0 });
        PlaySfx("sfx_sanguard_fog");
    }

    /// <summary>A fog that has run out may be another boss's by now.</summary>
    private void LiftFog()
    {
        // Also does nothing before the first fog, when fxFog is null.
        if (fxFog?.boss == this) fxFog.Deactive();
    }
}

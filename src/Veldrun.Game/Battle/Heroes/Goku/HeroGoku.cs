namespace Veldrun.Game.Battle;

/// <summary>
/// The monk: he charges for a second and then holds a beam along the chosen way, and a rage that comes back every so often
/// makes him attack faster, break armour and throw a fan of shots.
/// </summary>
public sealed class HeroGoku : BaseHero
{
    private const float CHARGE_SECONDS = 1;
    private const float RUMBLE = 0.15f;
    private const float ANGLE_BONUS = 10;

    private static readonly Color chi = Color.Hex(0x7CF0C8);
    private static readonly Template<BaseEffect> burst = Fx.Impact("goku-burst", 0.6f);
    private static readonly Template<BaseBullet> orb =
        Shots.Template("shots/goku", () => new BaseBullet { moveSpeed = 15, impactPrefab = burst }, trail: chi);

    private static readonly Template<GokuKame> kamePrefab = GokuKame.Template();
    private static readonly Template<BaseEffect> fxKameCharge = Fx.Particles("goku-charge", lifeTime: CHARGE_SECONDS);
    private static readonly Template<FxAura> fxRage = FxAura.Template("fx/goku-rage", chi, scale: 1.2f);

    private UnitSkill<AS_Goku> ultimate;
    private UnitSkill<PS_GokuRage> rage;
    private List<StatsModifier> rageBuffs = [];
    private int numberBullets = 1;
    private GokuKame? kame;

    // Made with him, so that a cast and a rage make no garbage.
    private readonly Action releaseSkill;
    private readonly Action endRage;

    public HeroGoku()
    {
        bulletPrefab = orb;
        sfxShot = "sfx_goku_shot";
        releaseSkill = ReleaseSkill;
        endRage = EndRage;
    }

    public bool isRage { get; private set; }

    /// <summary>The beam while it is shown.</summary>
    public GokuKame? Kame => kame is { Node.ActiveInHierarchy: true } ? kame : null;

    protected override bool EndsSkillWhileHeld => true;

    private float Duration => ultimate.Data.duration.AtLevel(ultimate.Level);

    public override void Init(int id)
    {
        base.Init(id);
        rage = FindSkill<PS_GokuRage>();
        if (rage.IsUnlocked)
        {
            numberBullets = rage.Data.bullets.AtLevel(rage.Level);
            rageBuffs = rage.Data.GetRageBuffs(rage.Level);
        }

        ultimate = FindSkill<AS_Goku>();
    }

    public override void Active(Vector3 position)
    {
        base.Active(position);
        isRage = false;
        if (rage.IsUnlocked) StartRoutine(RoutineRage());
    }

    protected override void CastSkill()
    {
        PlayAnimationSkillByDirection();
        RaiseBlast(fxKameCharge, this, firePoint.Position);
        PlaySfx("sfx_goku_charge");
        Delay(CHARGE_SECONDS, releaseSkill);
    }

    /// <summary>A destination on the hero himself sends the beam straight up.</summary>
    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var way = (skillDestination - Position) with { Z = 0 };
        float heading = way.LengthSquared() <= 1e-10f ? 0 : Angles.Of(way);
        kame = EffectController.Instance.SpawnFx(kamePrefab);
        kame.Init(this, ultimate.Data, ultimate.Level);
        kame.Active(firePoint.Position, heading);
        PlaySfx("sfx_goku_beam");
        CameraController.Instance.AddShake(RUMBLE, Duration);
        Delay(Duration, kame.Ending);
        CompleteSkill(Duration);
    }

    protected override void ReleaseNormalAttack()
    {
        if (!isRage || numberBullets <= 1)
        {
            base.ReleaseNormalAttack();
            return;
        }

        float share = numberBullets switch { 2 => 0.55f, 3 => 0.4f, _ => 0.35f };
        FireVolley(new Fan(numberBullets, ANGLE_BONUS), share);
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (isRage) AddModifier(rageBuffs);
    }

    /// <summary>The first second counts at once; the count stands still while he rages.</summary>
    private IEnumerator<Wait> RoutineRage()
    {
        int counter = 0;
        while (true)
        {
            if (!isRage && ++counter >= rage.Data.interval)
            {
                counter = 0;
                ActiveRage();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void ActiveRage()
    {
        float duration = rage.Data.duration.AtLevel(rage.Level);
        isRage = true;
        ReloadStats();
        EffectController.Instance.SpawnFx(fxRage).Active(this, duration);
        Delay(duration, endRage);
    }

    private void EndRage()
    {
        isRage = false;
        ReloadStats();
    }
}

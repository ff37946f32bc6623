/*
 * Runs a hero whose active skill is a timed state instead of a cast. UseActiveSkill switches
 * isCrazy on and schedules its end. While the flag is set, LoadDynamicModifiers adds the skill's
 * bonuses and ReleaseNormalAttack throws a fan in place of the single shot. Critical hits pass
 * through OnEnemyTakeDamage to the passive's debuff in either state.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The night blade: in his frenzy he is stronger, faster and throws fans of stars. His critical hits crack armour.
/// </summary>
public sealed class HeroIshii : BaseHero
{
    private const float FAN_DAMAGE = 0.4f;
    private const float TIMER_STEP = 0.5f;
    private const float SPIN = -1400;

    private static readonly Fan frenzyFan = new(Count: 3, Spacing: 10);
    private static readonly Color crimson = Color.Hex(0xFF3A5A);
    private static readonly Template<BaseEffect> cut = Fx.Impact("slash", 0.6f);
    private static readonly Template<BaseEffect> frenzyCut = Fx.Impact("slash", 0.9f, crimson);
    private static readonly Template<BaseBullet> star =
        Shots.Template("shots/ishii", () => new BaseBullet { moveSpeed = 17, impactPrefab = cut }, spin: SPIN);

    private static readonly Template<BaseBullet> bulletCrazyPrefab = Shots.Template("fx/ishii-frenzy-shot",
        () => new BaseBullet { moveSpeed = 13, impactPrefab = frenzyCut }, radius: 0.28f, trail: crimson, spin: SPIN);

    private static readonly Template<FxAura> fxCrazy = FxAura.Template("fx/ishii-frenzy", crimson, scale: 1.2f);

    private UnitSkill<SK_Ishii_Active> crazy;
    private UnitSkill<SK_Ishii_Passive_1> critReduceDefense;

    public HeroIshii()
    {
        bulletPrefab = star;
        sfxShot = "sfx_slash";
    }

    public bool isCrazy { get; private set; }

    public override void Init(int id)
    {
        base.Init(id);
        crazy = FindSkill<SK_Ishii_Active>();
        critReduceDefense = FindSkill<SK_Ishii_Passive_1>();
    }

    /// <summary>There is no cast, and his allies hear of no skill. A running frenzy is not extended.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        // Without this return a second use would start its own timer, and the first timer would
        // still cut the new frenzy short.
        if (isCrazy) return;
        // Rounded up to a half second, so 4.2 lasts 4.5. The same figure times the aura and the
        // end of the bonuses, which keeps them together.
        float seconds = Numbers.RoundUpTo(crazy.Data.duration.AtLevel(crazy.Level), TIMER_STEP);
        SetCrazy(true);
        Delay(seconds, () => SetCrazy(false));
        EffectController.Instance.SpawnFx(fxCrazy).Active(this, seconds);
        Particles.Spawn("shockwave", GetCenterBodyPoint(), scale: 2.5f, crimson);
        PlaySfx("sfx_frenzy");
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (isCrazy) AddModifier(crazy.Data.GetModifierWhenActive(crazy.Level));
    }

    protected override void ReleaseNormalAttack()
    {
        if (!isCrazy)
        {
            base.ReleaseNormalAttack();
            return;
        }

        // Each of the three stars carries a factor of 0.4, so a full hit adds up to 1.2. The sound
        // plays once for the whole fan.
        foreach (float turn in frenzyFan) Fire(bulletCrazyPrefab, GetNormalAttackData(FAN_DAMAGE), turn);
        PlaySfxAttack();
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        DebuffOnCrit(data, critReduceDefense);
    }

    private void SetCrazy(bool isOn)
    {
        // The flag changes before the reload, because LoadDynamicModifiers reads it to decide
        // whether the bonuses count.
        isCrazy = isOn;
        ReloadStats();
    }
}

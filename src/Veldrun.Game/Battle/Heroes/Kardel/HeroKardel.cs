namespace Veldrun.Game.Battle;

/// <summary>
/// The gunslinger: his rage turns every shot into three that pierce, and burn at its height; a lucky shot does the same
/// without it, and his faction fights harder beside him.
/// </summary>
public sealed class HeroKardel : BaseHero
{
    private const float RAGE_STEP = 0.5f;
    private const float SIDE_SHOT_SHARE = 0.3f;

    private static readonly Fan threeShots = new(Count: 3, Spacing: 10);
    private static readonly Template<BaseEffect> flash = Fx.Impact("fire-burst", 0.5f);
    private static readonly Template<BaseBullet> slug =
        Shots.Template("shots/kardel", () => new BaseBullet { moveSpeed = 17, impactPrefab = Fx.Hit }, trail: Color.Hex(0xFFC060));

    private static readonly Template<BaseBullet> rageSlug =
        Shots.Template("shots/kardel-rage", () => new BaseBullet { moveSpeed = 18, impactPrefab = flash }, 0.14f,
            Color.Hex(0xFF5A2A));

    private static readonly Template<FxAura> fxRage = FxAura.Template("fx/kardel-rage", Color.Hex(0xFF7A3A), scale: 1.2f);

    private UnitSkill<SK_Kardel_Active> ultimate;
    private UnitSkill<SK_Kardel_Passive_1> multishot;
    private UnitSkill<SK_Kardel_Passive_2> buffFaction;
    private Routine rageTimer;

    public HeroKardel()
    {
        bulletPrefab = slug;
        sfxShot = "sfx_kardel_shot";
    }

    public bool isRage { get; private set; }

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Kardel_Active>();
        multishot = FindSkill<SK_Kardel_Passive_1>();
        buffFaction = FindSkill<SK_Kardel_Passive_2>();
    }

    /// <summary>No cast: the rage begins at once, and a second one while it lasts changes nothing.</summary>
    public override void UseActiveSkill(SkillReleaseData data) => ActiveRage();

    public void ActiveRage()
    {
        if (isRage) return;
        isRage = true;
        ReloadStats();
        if (!rageTimer.IsRunning) rageTimer = StartRoutine(RoutineRage());
        SetFxRage(true);
        AudioManager.Instance.PlaySfx("sfx_kardel_rage");
    }

    public void DeactiveRage()
    {
        isRage = false;
        ReloadStats();
        rageTimer.Stop();
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (isRage) AddModifier(ultimate.Data.GetModifierWhenActive(ultimate.Level));
    }

    protected override void ReleaseNormalAttack()
    {
        bool isFan = isRage ||
            (multishot.IsUnlocked && Rand.Rules.Chance(multishot.Data.rateMultishot.AtLevel(multishot.Level)));
        if (!isFan)
        {
            base.ReleaseNormalAttack();
            return;
        }

        var attack = GetNormalAttackData() with
        {
            listDamageOverTimeData = isRage ? ultimate.Data.GetDamageOverTimeData(ultimate.Level, this) : null,
        };
        FireSpread(threeShots, isRage ? rageSlug : slug, attack, SIDE_SHOT_SHARE, pierceChance: 1);
    }

    /// <summary>Every unit of his faction, Flint too, gets the bonus once the battle is set up.</summary>
    protected override void OnInitModeDone()
    {
        base.OnInitModeDone();
        if (!buffFaction.IsUnlocked || faction == FactionType.NONE) return;
        foreach (var ally in GameController.Instance.mode.Allies.Where(ally => ally.faction == faction).ToList())
        {
            ally.AddConstantBuffs(buffFaction.Data.GetBuffToAllySameFaction(buffFaction.Level));
            ally.ReloadStats();
        }
    }

    /// <summary>The rage lasts its time rounded up to a half second.</summary>
    private IEnumerator<Wait> RoutineRage()
    {
        for (float remaining = ultimate.Data.duration.AtLevel(ultimate.Level); remaining > 0; remaining -= RAGE_STEP)
            yield return Wait.Seconds(RAGE_STEP);
        isRage = false;
        ReloadStats();
    }

    private void SetFxRage(bool isOn)
    {
        if (isOn) EffectController.Instance.SpawnFx(fxRage).Active(this, ultimate.Data.duration.AtLevel(ultimate.Level));
    }
}

/*
 * Fires a fan whose arrow count and knock-back are settled in Init, while the burn is looked up at
 * each attack, as it depends on isRage. RagingTurret starts and ends the rage through SetRage,
 * which here also swaps the sound and the muzzle flash. During a rage, OnEnemyDie answers the
 * turret's own kills with a burst that hurts and burns enemies nearby.
 */
namespace Veldrun.Game.Battle;

/// <summary>Shoots fans of arrows that may knock back. In its rage they burn, and every kill bursts into flames.</summary>
public sealed class TurretBalista : RagingTurret
{
    private const int MOST_BURST_VICTIMS = 20;
    private const float BURST_RADIUS = 1;
    private const float BURST_DAMAGE = 0.3f;
    private const string BURST = "explosion";

    /// <summary>About as many bursts as a rage through a crowd shows at once.</summary>
    private const int BURSTS_AT_ONCE = 24;

    // By the number of arrows.
    private static readonly float[] damagePerArrow = [1, 0.6f, 0.45f, 0.4f];

    private AS_FireRage skillDataFireRage = null!;
    private List<CrowdControlData>? ccDataNormalShot;
    private int arrows;

    public TurretBalista() : base("balista-rage", "sfx_roar") => sfxShot = "sfx_arrow";

    protected override float RageDuration => skillDataFireRage.durationRage.AtLevel(levelActiveSkill);

    private List<DamageOverTimeData>? Burn => isRage ? skillDataFireRage.GetDamageOverTimeData(levelActiveSkill, this) : null;

    public override void Init(int id)
    {
        base.Init(id);
        var multiArrow = FindSkill<PS_BalistaMultiArrow>();
        var knockBack = FindSkill<PS_KnockBackShot>();
        skillDataFireRage = FindSkill<AS_FireRage>().Data;
        // Never below 1, as damagePerArrow is looked up by this count as if it were a level. Two
        // extra arrows make three, at 0.45 each.
        arrows = 1 + (multiArrow.IsUnlocked ? multiArrow.Data.extraArrows.AtLevel(multiArrow.Level) : 0);
        ccDataNormalShot = knockBack.IsUnlocked ? knockBack.Data.GetCrowdControlData(knockBack.Level, this) : null;
        Particles.Warm(BURST, BURSTS_AT_ONCE);
    }

    /// <summary>
    /// Burn is null outside the rage, so the same path yields plain arrows then and burning ones
    /// during it.
    /// </summary>
    public override AttackData GetNormalAttackData(float damageMultiply = 1) =>
        base.GetNormalAttackData(damageMultiply) with { listDamageOverTimeData = Burn, listCrowdControlData = ccDataNormalShot };

    protected override void SetRage(bool isOn)
    {
        base.SetRage(isOn);
        sfxShot = isOn ? "sfx_fire" : "sfx_arrow";
        // With null, ShowShot draws no flash, so only the rage has one.
        muzzleFlash = isOn ? Color.Hex(0xFF7A2E) : null;
    }

    protected override void FireVolley()
    {
        var attack = GetNormalAttackData(damagePerArrow.AtLevel(arrows));
        // Four arrows leave at -7.5, -2.5, 2.5 and 7.5 degrees from the aim.
        for (int i = 0; i < arrows; i++)
            FireStraight(isRage ? TurretShots.BurningArrow : TurretShots.Arrow, attack, FanAngle(i, arrows));
    }

    protected override void OnEnemyDie(ProcessedAttackData data)
    {
        // Kills by SPLASH are left out because the burst below deals that type; otherwise one
        // burst could set off the next through a whole crowd.
        if (data.attacker != this || !isRage || data.type == DamageType.SPLASH) return;
        var center = data.victim.GetCenterBodyPoint();
        var burst = new AttackData(this, DamageType.SPLASH, damageMultiply: BURST_DAMAGE, listDamageOverTimeData: Burn);
        Particles.Spawn(BURST, center, BURST_RADIUS);
        foreach (var enemy in Targets.InCircle(center, BURST_RADIUS, MOST_BURST_VICTIMS))
        {
            enemy.TakeAttack(burst);
            RaiseImpact(TurretShots.FireImpact, enemy, enemy.GetCenterBodyPoint());
        }
    }
}

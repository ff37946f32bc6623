/*
 * Drives a ChainBeam hung on the fire point instead of firing projectiles. Shot shows the beam
 * while the turret is firing, and the beam finds and hurts enemies by itself. SetRage changes its
 * forks and width, and OnRageSpent hides it and starts the overload. While that delay runs,
 * isOverloading blocks the skill and marks the turret as busy.
 */
namespace Veldrun.Game.Battle;

/// <summary>Holds a forking beam on its target. Its rage adds power and forks, and is paid for with a silent overload.</summary>
public sealed class TurretTesla() : RagingTurret("atom-rage", "sfx_lightning")
{
    private AS_TurretAtom skillDataRage = null!;
    private ChainBeam lightning2 = null!;
    private Node fxOverload = null!;
    private Routine overload;
    /// <summary>
    /// The fork count outside rage. SetRage computes from it rather than from the current count, so
    /// repeated calls never pile up the bonus.
    /// </summary>
    private int normalChains;

    public bool isOverloading => overload.IsRunning;

    public override bool isEnableUseSkill => !isOverloading;

    protected override bool IsBusy => isOverloading;

    protected override float RageDuration => skillDataRage.durationBuff.AtLevel(levelActiveSkill);

    public override void Init(int id)
    {
        base.Init(id);
        var forks = FindSkill<PS_LightningSplash>();
        skillDataRage = FindSkill<AS_TurretAtom>().Data;
        // Needs the base Init first, because FindSkill reads the unit's data and level. A locked
        // skill still leaves one fork.
        lightning2.numberChain = normalChains = forks.IsUnlocked ? forks.Data.bounces.AtLevel(forks.Level) : 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lightning2 = firePoint.AddChild(new TeslaLighning2(this));
        fxOverload = TurretFigure.AddAura(Head, "atom-overload", UnitParts.ORDER_ALLY + 1);
    }

    // The turret is disabled whenever the battle is held or over.
    protected override void OnDisable() => lightning2.Active = false;

    /// <summary>
    /// Empty because the beam deals the damage; the inherited version would play the attack sound
    /// and could fire a projectile at the animation's attack event.
    /// </summary>
    protected override void ReleaseNormalAttack() { }

    protected override void Shot()
    {
        lightning2.Active = isFiring;
        if (isFiring) PlayAnimationAttack();
    }

    protected override void SetRage(bool isOn)
    {
        base.SetRage(isOn);
        lightning2.numberChain = normalChains + (isOn ? skillDataRage.chainBonus.AtLevel(levelActiveSkill) : 0);
        lightning2.isRaging = isOn;
    }

    protected override void OnRageSpent()
    {
        base.OnRageSpent();
        fxOverload.Active = true;
        lightning2.Active = false;
        PlayAnimation("overload", isLoop: true);
        PlaySfx(AudioTag.SFX_DOWN_GRADE);
        // Both the aura and the looping clip last until this delay ends; nothing else here
        // switches them off.
        overload = Delay(skillDataRage.durationOverload.AtLevel(levelActiveSkill), () =>
        {
            fxOverload.Active = false;
            PlayAnimationIdle();
        });
    }
}

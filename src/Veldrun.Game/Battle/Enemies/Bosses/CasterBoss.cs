/*
 * Runs a loop of attack, rest and move: ChooseAttack picks a shot or the special, the clip's end
 * calls CheckStateAttackNext, and that rests before StartMoveSpecial. A subclass must end its
 * special in CheckStateAttackNext too, or the loop stops there.
 */
namespace Veldrun.Game.Battle;

/// <summary>A roaming boss that shoots, rests after each attack, and earns its special with a number of shots.</summary>
public abstract class CasterBoss : RoamingBoss
{
    private const float REST_SECONDS = 1;

    public int quantityChangeAttackSpecial = 3;

    private readonly BossMove shoot;
    private int countAttackNormal;

    protected CasterBoss(Color aura, string sfxAppear, string sfxShot) : base(aura, sfxAppear)
    {
        fewestPoints = 1;
        distanceMinY = 2;
        distanceMaxY = 4;
        shoot = Learn("attack", CheckStateAttackNext).On(eventAttack, () =>
        {
            Fire("muzzle", 1, sfxShot);
            countAttackNormal++;
        });
    }

    public override void Renew()
    {
        base.Renew();
        countAttackNormal = 0;
    }

    protected abstract void BeginAttackSpecial();

    protected override void BeginAttack() => Play(shoot);

    /// <summary>
    /// With quantityChangeAttackSpecial at 3, counts 0 to 3 shoot and a count of 4 brings the
    /// special, so it follows four shots.
    /// </summary>
    protected override void ChooseAttack()
    {
        if (countAttackNormal <= quantityChangeAttackSpecial) BeginAttack();
        else
        {
            countAttackNormal = 0;
            BeginAttackSpecial();
        }
    }

    protected void CheckStateAttackNext()
    {
        PlayAnimationIdle();
        DelayWhileAlive(REST_SECONDS, StartMoveSpecial);
    }
}

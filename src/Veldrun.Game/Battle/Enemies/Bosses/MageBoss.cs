/*
 * Gives a roaming boss two hand shots and an even draw between shooting and BeginSkill, which the
 * subclass fills in. Both shots end in StartMoveSpecial, which starts the next walk; a subclass's
 * skill has to lead back there too, or the cycle stops.
 */
namespace Veldrun.Game.Battle;

/// <summary>A roaming boss that, at even odds, shoots from either hand or casts its skill.</summary>
public abstract class MageBoss : RoamingBoss
{
    private readonly BossMove shootLeft;
    private readonly BossMove shootRight;

    protected MageBoss(Color aura, string sfxAppear, string sfxBulletRelease) : base(aura, sfxAppear)
    {
        shootLeft = Learn("shoot-left", StartMoveSpecial).On(eventAttack, () => Fire("muzzle", 1, sfxBulletRelease));
        shootRight = Learn("shoot-right", StartMoveSpecial).On(eventAttack, () => Fire("muzzle-2", 1, sfxBulletRelease));
    }

    protected abstract void BeginSkill();

    protected override void BeginAttack() => Play(CoinFlip() ? shootRight : shootLeft);

    protected override void ChooseAttack()
    {
        if (CoinFlip()) BeginSkill();
        else BeginAttack();
    }
}

/*
 * Opens with the sunfire, then walks and chooses between it and a march to the wall with one of
 * the sickles. The sunfire is split by two animation events: the first gathers light at the mouth,
 * the second puts it out and looses the shot. All three moves end in the next walk.
 */
namespace Veldrun.Game.Battle;

/// <summary>Sunmane: roars a ball of sunfire at the castle, or marches up to it with his two sickles.</summary>
public sealed class BossTempleWarrior_1041 : RoamingBoss
{
    private const float MELEE_DISTANCE = 1;
    private const float SUNFIRE_DAMAGE = 4;
    private const string MOUTH = "muzzle";

    private readonly BossMove sunfire;
    private readonly BossMove slashLeft;
    private readonly BossMove slashRight;
    private BossAura objTu = null!;

    public BossTempleWarrior_1041() : base(Color.Hex(0xFFB02E), "sfx_sunmane")
    {
        sunfire = Learn("sunfire", StartMoveSpecial)
            .On(EVENT_SKILL_START, ReleaseSkillRangeStart).On(EVENT_SKILL, ReleaseSkillRangeEnd);
        slashLeft = Learn("slash-left", StartMoveSpecial).On(eventAttack, () => ReleaseMelee("boss-1041-slash"));
        slashRight = Learn("slash-right", StartMoveSpecial).On(eventAttack, () => ReleaseMelee("boss-1041-slash-far"));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objTu = AddAura(BossAura.Gathering("fx/boss-1041-channel", MOUTH));
    }

    protected override void BeginAttack() => Play(sunfire);

    protected override void ChooseAttack()
    {
        // Sunfire has half the chances and each sickle a quarter. The sickle is drawn before the
        // march and kept until he arrives.
        if (CoinFlip()) Play(sunfire);
        else March(MELEE_DISTANCE, CoinFlip() ? slashRight : slashLeft);
    }

    private void ReleaseMelee(string preset)
    {
        HitCastle(1, CameraShakeType.Medium, "sfx_boss_blade");
        Particles.Spawn(preset, WallPoint);
    }

    private void ReleaseSkillRangeStart()
    {
        PlaySfx("sfx_charge");
        objTu.Show();
    }

    private void ReleaseSkillRangeEnd()
    {
        objTu.Hide();
        // Chosen right before the shot, so that whatever was the target until then doesn't draw
        // the fire away from the castle.
        target = castle;
        Fire(MOUTH, SUNFIRE_DAMAGE, "sfx_sunmane_fire");
    }
}

/*
 * Walks until the castle is near, charges it once, then fights with ordinary attacks.
 * UpdateMoveSpecial watches the distance and starts the charge, Rush calls ReleaseAttackSpecial at
 * its end, and the crash animation leads to idle with the sensor switched on. From there
 * PlayAnimationAttack supplies the cleave, whose attack event calls ReleaseNormalAttack.
 */
namespace Veldrun.Game.Battle;

/// <summary>King Morrowgrim: charges the castle once he is close, then hacks at it with his sword.</summary>
public sealed class BossSkeleton : BaseBoss
{
    private const float CHARGE_DAMAGE = 3;

    public float distanceRunSpecial = 8;

    private readonly BossMove charge;
    private readonly BossMove crash;
    private readonly BossMove cleave;
    private BossAura objFxStartRun = null!;

    public BossSkeleton() : base(Color.Hex(0x4FF0C8), "sfx_morrowgrim")
    {
        timeAppear = 0;
        // Loops until Rush is over, so it needs no follow-up.
        charge = Learn("charge");
        crash = Learn("crash", () =>
        {
            PlayAnimationIdle();
            sensor!.SetActive(true);
        });
        cleave = Learn("cleave", FinishAttack).On(eventAttack, ReleaseNormalAttack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objFxStartRun = AddAura(new BossAura("fx/boss-1000-charge") { scale = 1.25f, isBehind = true, preset = "boss-wake" });
    }

    protected override void UpdateMoveSpecial()
    {
        base.UpdateMoveSpecial();
        // Only the difference in height counts: with the castle's center at -4, he charges once he
        // is below 4. The state check keeps this from setting off a charge while he is doing
        // anything but walking.
        if (currentState == UnitState.MOVE && MathF.Abs(castle.GetCenterBodyPoint().Y - Position.Y) < distanceRunSpecial)
            BeginAttackSpecial();
    }

    protected override void PlayAnimationAttack()
    {
        // A cleave in progress isn't started over, which would put off the event that deals its
        // damage.
        if (!isPlayingAnimationAttack) PlayAttack(cleave);
    }

    protected override void ReleaseNormalAttack()
    {
        HitCastle(1, sfx: "sfx_morrowgrim_cleave");
        Particles.Spawn("boss-1000-slash", WallPoint);
    }

    private void BeginAttackSpecial()
    {
        isInAttackRange = false;
        Rush(ReleaseAttackSpecial);
        Play(charge, isLoop: true);
        PlaySfx("sfx_boss_rush");
        objFxStartRun.Show();
    }

    private void ReleaseAttackSpecial()
    {
        objFxStartRun.Hide();
        Play(crash);
        Particles.Spawn("boss-1000-impact", WallPoint);
        HitCastle(CHARGE_DAMAGE, CameraShakeType.Heavy, "sfx_boss_crash");
    }
}

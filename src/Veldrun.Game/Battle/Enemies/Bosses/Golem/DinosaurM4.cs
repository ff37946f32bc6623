/*
 * Chooses among three clips in PlayAnimationAttack, with countAttackNormal deciding when the ray
 * is due. The count rises as an attack starts and returns to zero in EndRay, at the end of the
 * ray's clip. Each clip ends in FinishAttack, which allows the next choice. The beam is a picture;
 * its damage falls in one blow at the skill event.
 */
namespace Veldrun.Game.Battle;

/// <summary>Magmadon: fires its twin cannons or stamps the ground, and after every two of those breathes a ray of fire.</summary>
public sealed class DinosaurM4 : BaseBoss
{
    private const float CANNON_DAMAGE = 0.5f;
    private const float RAY_DAMAGE = 3;
    private const string QUAKE = "boss-1016-quake";

    public int numberAttackChangeState = 1;

    private readonly BossMove cannons;
    private readonly BossMove stamp;
    private readonly BossMove fireRay;
    private BossRay objFxSpecial = null!;
    private int countAttackNormal;

    public DinosaurM4() : base(Color.Hex(0xFF7A2E), "sfx_magmadon")
    {
        timeRelax = 1;
        // Both shots leave on one event at half damage, adding up to one normal attack, and share
        // a single sound.
        cannons = Learn("cannons", FinishAttack).On(eventAttack, () =>
        {
            Fire("muzzle", CANNON_DAMAGE);
            Fire("muzzle-2", CANNON_DAMAGE, "sfx_cannon");
        });
        stamp = Learn("stamp", FinishAttack).On(eventAttack, () =>
        {
            HitCastle(1, CameraShakeType.Light, "sfx_boss_quake");
            ShowOnGround(QUAKE, Position);
            Particles.Spawn(QUAKE, WallPoint, scale: 0.6f);
        });
        fireRay = Learn("fire-ray", EndRay).On(EVENT_SKILL, () =>
        {
            objFxSpecial.Show();
            HitCastle(RAY_DAMAGE, sfx: "sfx_magmadon_ray");
        });
    }

    public override void Renew()
    {
        base.Renew();
        countAttackNormal = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objFxSpecial = AddAura(new BossRay("fx/boss-1016-ray", "muzzle-3"));
    }

    protected override void PlayAnimationAttack()
    {
        if (isPlayingAnimationAttack) return;
        // Read before the count rises: with numberAttackChangeState at 1, counts 0 and 1 give a
        // normal attack and 2 gives the ray.
        bool isRayDue = countAttackNormal > numberAttackChangeState;
        countAttackNormal++;
        if (isRayDue) PlayAttack(fireRay);
        else PlayAttack(CoinFlip() ? cannons : stamp);
    }

    private void EndRay()
    {
        countAttackNormal = 0;
        objFxSpecial.Hide();
        FinishAttack();
    }
}

/*
 * Starts with a dash through BeginAttack, whose impact in ReleaseAttackDash leads after a short
 * rest into the roaming walk. From then on ChooseAttack picks from the skills array at the end of
 * a walk, and each skill ends in the next walk. The index of the last pick is kept in lastSkill,
 * so the array's order matters both to the draw and to the march that precedes the bites.
 */
namespace Veldrun.Game.Battle;

/// <summary>Hammerjaw: opens with a dash into the castle, then bites, slams the ground or shields himself.</summary>
public sealed class BossPirateShark_1021 : RoamingBoss
{
    private const float DASH_DAMAGE = 3;
    private const float SLAM_DAMAGE = 3;
    private const float LAST_BITE_DAMAGE = 2;
    private const float BITE_DISTANCE = 0.5f;
    private const float BITE_ASIDE = 0.45f;
    private const float REST_AFTER_DASH = 1;
    private const string SHOCKWAVE = "boss-1021-shockwave";

    public float timeStun = 2;
    public float shieldDuration = 5;
    public float shieldReduceDamage = 0.6f;

    private readonly BossMove dash;

    // The shield comes last, so that a draw can leave it out.
    private readonly BossMove[] skills;
    private BossAura objFxMove = null!;
    private BossAura objFxShield = null!;
    private Routine shieldTimer;
    private int lastSkill;

    public BossPirateShark_1021() : base(Color.Hex(0x6CC8FF), "sfx_hammerjaw")
    {
        bottomMargin = 3;
        // Has no follow-up, because it loops until Rush calls ReleaseAttackDash.
        dash = Learn("dash");
        // ChooseAttack relies on the places here: the frenzy at index 0 needs a march first, and
        // the guard has to stay at the end.
        skills =
        [
            Learn("frenzy", StartMoveSpecial)
                .On("bite-1", () => Bite(1, CameraShakeType.Light, -BITE_ASIDE))
                .On("bite-2", () => Bite(1, CameraShakeType.Light, BITE_ASIDE))
                .On("bite-3", () => Bite(LAST_BITE_DAMAGE, CameraShakeType.Heavy, -BITE_ASIDE)),
            Learn("slam", StartMoveSpecial).On(EVENT_SKILL, ReleaseSlam),
            Learn("guard", StartMoveSpecial).On(EVENT_SKILL, ReleaseShield),
        ];
    }

    public override void Renew()
    {
        base.Renew();
        // Index 0 bars nothing, so a renewed shark may draw the shield at once, even if a shield
        // was its last skill before.
        lastSkill = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objFxMove = AddAura(new BossAura("fx/boss-1021-dash") { scale = 1.25f, isBehind = true, preset = "boss-wake" });
        objFxShield = AddAura(new BossAura("fx/boss-1021-shield") { height = 1.3f, throb = 0.01f });
    }

    protected override void BeginAttack()
    {
        Rush(ReleaseAttackDash);
        Play(dash, isLoop: true);
        objFxMove.Show();
        PlaySfx("sfx_boss_rush");
    }

    protected override void ChooseAttack()
    {
        bool hasJustShielded = lastSkill == skills.Length - 1;
        // The upper bound is exclusive. With three skills the draw gives 0, 1 or 2, but after a
        // shield (2) it is Range(0, 2), which gives 0 or 1, so two shields can't follow each
        // other.
        lastSkill = Rand.Rules.Range(0, skills.Length - (hasJustShielded ? 1 : 0));
        // Bites need him near the wall, so he marches to within 0.5 of the turret's height first;
        // slam and guard play where he stands.
        if (lastSkill == 0) March(BITE_DISTANCE, skills[0]);
        else Play(skills[lastSkill]);
    }

    private void ReleaseAttackDash()
    {
        PlayAnimationIdle();
        objFxMove.Hide();
        Particles.Spawn(SHOCKWAVE, WallPoint);
        HitCastle(DASH_DAMAGE, CameraShakeType.Heavy, "sfx_boss_crash");
        // The rest ends in the first walk, and so in the first ChooseAttack; a shark killed
        // meanwhile doesn't set off.
        DelayWhileAlive(REST_AFTER_DASH, StartMoveSpecial);
    }

    private void Bite(float damageMultiply, CameraShakeType shake, float aside)
    {
        HitCastle(damageMultiply, shake, "sfx_hammerjaw_bite");
        Particles.Spawn("boss-1021-bite", WallPoint.Offset(aside, 0));
    }

    private void ReleaseSlam()
    {
        HitCastle(SLAM_DAMAGE, CameraShakeType.Heavy, "sfx_boss_quake");
        ShowOnGround(SHOCKWAVE, Position);
        Particles.Spawn("splash", WallPoint, scale: 2);
        HinderRandomHero(CrowdControlType.STUN, timeStun);
    }

    private void ReleaseShield()
    {
        objFxShield.Show();
        var shield = new StatsModifier(StatsModifierType.DAMAGE_REDUCTION, shieldReduceDamage);
        buffController.TakeBuffs(new StatsAdjustmentData(this, shield, shieldDuration));
        // An earlier timer still running would hide the new shield's aura too soon.
        shieldTimer.Stop();
        shieldTimer = Delay(shieldDuration, objFxShield.Hide);
    }
}

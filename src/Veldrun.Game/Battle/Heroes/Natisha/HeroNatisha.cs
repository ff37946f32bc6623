/*
 * Drives Natisha's fanned shots and her two-phase ultimate. Init looks up the skills, and
 * ReleaseNormalAttack counts attacks towards the special one and fires the fan. A cast schedules
 * ReleaseSkill, which launches the row of swords at once and, after a delay, takes the buff and
 * starts RoutineFallingSwords. That second phase runs on its own after the cast has been
 * completed.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The frost blade: a row of swords sweeps up the whole field and may freeze, then swords rain on it while she hits the frozen
/// harder. Her shots fan out in threes, and every so many is pure.
/// </summary>
public sealed class HeroNatisha : BaseHero
{
    private const float RELEASE_SECONDS = 0.35f;
    private const float CAST_SECONDS = 0.667f;
    private const float PHASE_2_DELAY = 1;
    private const float ROW_MARGIN = 0.5f;
    private const int SWORDS_PER_VOLLEY = 5;
    private const float FALL_HEIGHT = 15;
    private const float FALL_SECONDS = 0.35f;
    private const float LANDING_RADIUS = 1;
    private const float LANDING_MARGIN = 0.5f;
    private const float SIDE_SHOT_SHARE = 0.3f;
    private const float SHOT_SPREAD = 10;

    private static readonly Color ice = Color.Hex(0x7FD8FF);
    private static readonly Template<BaseEffect> frostHit = Fx.Impact("frost", 0.4f);
    private static readonly Template<BaseEffect> swordLanding = Fx.Impact("natisha-shatter", LANDING_RADIUS);
    private static readonly Template<BaseBullet> shard = Shots.Template("shots/natisha",
        () => new BaseBullet { moveSpeed = 16, impactPrefab = frostHit }, 0.12f, ice);

    private static readonly Template<BaseBullet> straightSword = Shots.Template("fx/natisha-sword",
        () => new BaseBullet { moveSpeed = 11, impactPrefab = frostHit }, 0.3f, ice);

    private static readonly Template<NatishaFallingSword> fallingSword =
        new("natisha-falling-sword", () => new NatishaFallingSword());

    private UnitSkill<SK_Natisha_Active> ultimate;
    private UnitSkill<SK_Natisha_Passive_1> multishot;
    private UnitSkill<SK_Natisha_Passive_2> pureDamage;
    /// <summary>
    /// Copied from the skill data in Init and only meaningful while that passive is unlocked; a
    /// changed level needs another Init to show here.
    /// </summary>
    private int targetSpecialShot;
    private int countShot;

    public HeroNatisha()
    {
        bulletPrefab = shard;
        splashImpact = frostHit;
        sfxShot = "sfx_natisha_shard";
    }

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Natisha_Active>();
        multishot = FindSkill<SK_Natisha_Passive_1>();
        pureDamage = FindSkill<SK_Natisha_Passive_2>();
        if (pureDamage.IsUnlocked) targetSpecialShot = pureDamage.Data.numberShots.AtLevel(pureDamage.Level);
        countShot = 0;
    }

    protected override void ReleaseNormalAttack()
    {
        bool isSpecial = false;
        // The count moves only while the passive is unlocked, and a whole volley counts once. With
        // a target of 4, attacks one to three are plain, the fourth is special and the count
        // restarts at 0. The test is for equality after the increment, so the target must be at
        // least 1.
        if (pureDamage.IsUnlocked && ++countShot == targetSpecialShot)
        {
            isSpecial = true;
            countShot = 0;
        }

        if (!multishot.IsUnlocked)
        {
            base.ReleaseNormalAttack();
            return;
        }

        float heading = AimVolley();
        float pierce = multishot.Data.ratePierce.AtLevel(multishot.Level);
        foreach (float turn in new Fan(3, SHOT_SPREAD))
        {
            // Only the shard with a turn of exactly 0 deals full damage. If the whole fan hits, it
            // deals 1 + 0.3 + 0.3 = 1.6 times one attack.
            var attack = new AttackData(this, DamageType.NORMAL_ATTACK, damageMultiply: turn == 0 ? 1 : SIDE_SHOT_SHARE,
                critType: AttackCritType.Critable, isPureDamage: isSpecial);
            // Each shard rolls for itself, so one volley can mix piercing and plain shards. The
            // test above zero keeps a roll of exactly 0 from piercing when the rate is 0.
            FireAlong(heading + turn, shard, attack, isPiercing: pierce > 0 && Rand.Rules.Value() <= pierce);
        }

        PlaySfxAttack();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var (skill, level) = ultimate;
        // The skill's figure is in seconds of her damage, so it is multiplied by attacks per
        // second: 0.5 s at 2 attacks per second makes one full attack. The swords of the row share
        // this one attack, with the speed as it was at release.
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, damageMultiply: skill.damageMultiply * stats.attackPerSecond,
            listCrowdControlData: skill.GetCrowdControlData(level, this));
        FieldRow.Launch(straightSword, skill.numberOfSwords, ROW_MARGIN, FieldRow.TurretHeight(this), attack);
        PlaySfx("sfx_natisha_swords");
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        // Buff and rain start together and both take their length from durationPhase2, so changing
        // that value moves both.
        Delay(PHASE_2_DELAY, () =>
        {
            buffController.TakeBuffs(skill.GetBuffPhase2(this));
            StartRoutine(RoutineFallingSwords());
        });
    }

    /// <summary>Volleys of swords fall on random points between the turret and the top of the view.</summary>
    private IEnumerator<Wait> RoutineFallingSwords()
    {
        var skill = ultimate.Data;
        float interval = skill.interval;
        // The margins keep landing points inside the view and above the turret line; the blast
        // around a point may still reach past them.
        float bottom = FieldRow.TurretHeight(this) + LANDING_MARGIN, top = CameraController.top.Y - LANDING_MARGIN;
        float left = CameraController.left.X + LANDING_MARGIN, right = CameraController.right.X - LANDING_MARGIN;
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL,
            damageMultiply: stats.attackPerSecond * skill.damageMultiplyPhase2);
        // The first volley falls at once. With the defaults of 5 s and 0.25 s there are 20
        // volleys, or 100 swords. The interval must be above zero, or elapsed would not advance
        // and the rain would not end.
        for (float elapsed = 0; elapsed < skill.durationPhase2; elapsed += interval)
        {
            for (int i = 0; i < SWORDS_PER_VOLLEY; i++)
            {
                float x = Rand.Rules.Range(left, right), y = Rand.Rules.Range(bottom, top);
                var point = new Vector3(x, y, 0);
                // The sword starts 15 units straight above its point, and the damage is dealt by
                // the landing callback, not by contact on the way. The attack was built once
                // before the loop, so a later change of attack speed does not alter its
                // multiplier.
                var sword = Flights.Send(fallingSword, point.Offset(0, FALL_HEIGHT), point, FALL_SECONDS, landed =>
                {
                    Blast(landed, LANDING_RADIUS, attack);
                    RaiseImpact(swordLanding, this, landed);
                }, Ease.InQuad);
                sword.Node.LocalRotation = Angles.DOWN;
            }

            yield return Wait.Seconds(interval);
        }
    }
}

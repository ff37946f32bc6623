/*
 * Picks seeds, thorns or melee in PlayAnimationAttack from the sensor's range and two counters.
 * countAttackNumber spaces out the thorns, while attackCount counts seeds for the range cuts of
 * ClosingBoss. A cast sets isDoingSkill and starts skillController, which calls EndMove when the
 * line arrives; other attacks may go on meanwhile, but no second line.
 */
namespace Veldrun.Game.Battle;

/// <summary>Old Gnarlmaw: spits seeds from ever closer, sends a line of thorns that roots a hero, and ends in melee.</summary>
public sealed class BossJungleTree : ClosingBoss
{
    private const float MELEE_DAMAGE = 1.5f;
    private const float THORN_DAMAGE = 2;

    public float timeStun = 5;
    public float rangerOnlyActiveSkill = 7;
    public float rangerActiveSkillMin = 4;
    public float rangerReduceOnlySkill = 2;
    public int numberChangeAttackSpecial = 2;

    private readonly BossMove spit;
    private readonly BossMove maul;
    private readonly BossMove thorns;
    private BossJungleSkill skillController = null!;
    private int countAttackNumber;
    private bool isDoingSkill;

    public BossJungleTree() : base(Color.Hex(0xB4F03C), "sfx_gnarlmaw", attackInWave: 3)
    {
        spit = Learn("seed", FinishAttack).On(eventAttack, () =>
        {
            Fire("muzzle", 1, "sfx_poison");
            attackCount++;
            DecideAttack();
        });
        maul = Learn("maul", FinishAttack).On(eventAttack, () =>
        {
            HitCastle(MELEE_DAMAGE, CameraShakeType.Light, "sfx_boss_slam");
            Particles.Spawn("boss-1005-impact", WallPoint);
        });
        thorns = Learn("thorns", FinishAttack).On(EVENT_SKILL, ReleaseSpecialAttack);
    }

    public override void Renew()
    {
        base.Renew();
        countAttackNumber = 0;
        isDoingSkill = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skillController = Node.Add(new BossJungleSkill(EndMove));
    }

    protected override void PlayAnimationAttack()
    {
        if (isPlayingAnimationAttack) return;
        // From a range of 7 up, thorns are due at once. Below it three other attacks come first,
        // as counts 0, 1 and 2 are too low and 3 is enough.
        bool isSkillDue = countAttackNumber > numberChangeAttackSpecial || rangerCurrent >= rangerOnlyActiveSkill;
        bool isCasting = isSkillDue && rangerCurrent > rangerActiveSkillMin && !isDoingSkill;
        countAttackNumber = isCasting ? 0 : countAttackNumber + 1;
        PlayAttack(isCasting ? thorns : isNear ? maul : spit);
    }

    /// <summary>
    /// From 7 up, one call takes off 2, so 8 becomes 6 without waiting for a wave. Below 7, four
    /// seeds take off 3: 6 becomes 3, then 0, which is under 2 and sets isNear.
    /// </summary>
    protected override void DecideAttack()
    {
        if (rangerCurrent >= rangerOnlyActiveSkill) SetRangerAttack(rangerCurrent - rangerReduceOnlySkill);
        else base.DecideAttack();
    }

    private void ReleaseSpecialAttack()
    {
        isDoingSkill = true;
        ShowOnGround("boss-1005-impact", Position);
        skillController.StartMove();
        DecideAttack();
    }

    /// <summary>
    /// The damage and the root come when the line arrives, not when the casting clip ends.
    /// </summary>
    private void EndMove()
    {
        isDoingSkill = false;
        castle.TakeLingeringAttack(GetNormalAttackData(THORN_DAMAGE));
        HinderRandomHero(CrowdControlType.ROOTED, timeStun);
    }
}

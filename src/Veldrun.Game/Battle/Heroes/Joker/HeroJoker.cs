/*
 * Throws cards singly or in volleys of three, and as the skill starts a routine that rains
 * piercing cards over the width of the view. ReleaseNormalAttack counts the shots towards a
 * special one and gives every card its split data, which BulletJoker uses on impact to burst.
 * CastSkill starts RoutineCardRain itself after a delay, without going through ReleaseSkill. Init
 * resets the count and prepares the target and the crit buff that the attacks and the rain rely
 * on.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The card sharp: he throws a fan of cards, every so often one whose cards burst into three more, and his rain of cards
/// stuns and sharpens his crits.
/// </summary>
public sealed class HeroJoker : BaseHero
{
    private const float RAIN_DELAY = 0.5f;
    private const int CARDS_PER_VOLLEY = 5;
    private const float RAIN_MARGIN = 0.3f;
    private const float RAIN_ABOVE_TURRET = 0.7f;
    private const float SIDE_CARD_SHARE = 0.35f;
    private const float CARD_SPREAD = 7.5f;

    private static readonly Template<BaseEffect> cardHit = Fx.Impact("joker-cards", 0.5f);

    private static readonly Template<BulletJokerSplit> splitCard = Shots.Template("shots/joker-split",
        () => new BulletJokerSplit { moveSpeed = 12, impactPrefab = cardHit, outScreenOffset = 0.5f }, 0.1f,
        Color.Hex(0xC77DFF), spin: 900);

    private static readonly Template<BulletJoker> card = Shots.Template("shots/joker",
        () => new BulletJoker { moveSpeed = 15, impactPrefab = cardHit, bulletSplitPrefab = splitCard }, 0.14f,
        Color.Hex(0x9B5CFF));

    private static readonly Template<BulletJokerUltimate> rainCard = Shots.Template("shots/joker-ultimate",
        () => new BulletJokerUltimate { moveSpeed = 9, impactPrefab = cardHit }, 0.16f, Color.Hex(0xFF4FA3), spin: 540);

    private UnitSkill<AS_JokerUltimate> ultimate;
    private UnitSkill<PS_JokerMultiCard> multiCard;
    private UnitSkill<PS_JokerSplitCard> splitCardSkill;
    private List<StatsAdjustmentData> critBuff = [];
    /// <summary>
    /// Stays 0 while the split skill is locked; the attack tests the unlock before it compares the
    /// count.
    /// </summary>
    private int targetSpecialShot;
    private int countShot;

    public HeroJoker()
    {
        bulletPrefab = card;
        splashImpact = cardHit;
        sfxShot = "sfx_joker_card";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<AS_JokerUltimate>();
        multiCard = FindSkill<PS_JokerMultiCard>();
        splitCardSkill = FindSkill<PS_JokerSplitCard>();
        if (splitCardSkill.IsUnlocked) targetSpecialShot = splitCardSkill.Data.numberShots.AtLevel(splitCardSkill.Level);
        countShot = 0;
        // Built once and handed over again for each card of the rain, which saves a new list per
        // card.
        critBuff = ultimate.Data.GetBuffs(this);
    }

    protected override void ReleaseNormalAttack()
    {
        bool isSpecial = false;
        // With a target of 4, the fourth attack is special and the count returns to 0. The count
        // moves only while the skill is unlocked.
        if (splitCardSkill.IsUnlocked && ++countShot == targetSpecialShot)
        {
            isSpecial = true;
            countShot = 0;
        }

        // A pooled card remembers its last throw.
        if (!multiCard.IsUnlocked)
        {
            Fire(card, GetNormalAttackData()).SetDataSplit(0, 1);
            PlaySfxAttack();
            return;
        }

        float heading = AimVolley();
        float pierce = multiCard.Data.ratePierce.AtLevel(multiCard.Level);
        // One roll decides for the whole volley, so its three cards pierce together or not at all.
        // The test for a rate above 0 is needed because a roll of exactly 0 would pass the second
        // comparison.
        bool isPiercing = pierce > 0 && Rand.Rules.Value() <= pierce;
        float special = isSpecial ? splitCardSkill.Data.damageMultiply.AtLevel(splitCardSkill.Level) : 1;
        foreach (float turn in new Fan(3, CARD_SPREAD))
        {
            bool isCentre = turn == 0;
            // Only the centre card counts as a normal attack; the side cards go out as UNKNOWN
            // with 0.35 of its damage. At a special multiplier of 1.5, the centre deals 1.5 and
            // each side card 0.525.
            var attack = new AttackData(this, isCentre ? DamageType.NORMAL_ATTACK : DamageType.UNKNOWN,
                damageMultiply: (isCentre ? 1 : SIDE_CARD_SHARE) * special, critType: AttackCritType.Critable);
            var thrown = FireAlong(heading + turn, card, attack, isPiercing: isPiercing);
            // A burst scales the damage of the card it came from, so at the default share of 0.4
            // that side card of 0.525 bursts into cards of 0.21 each.
            thrown.SetDataSplit(isSpecial ? 1 : 0, isSpecial ? splitCardSkill.Data.splitDamageMultiply : 1);
        }

        PlaySfxAttack();
    }

    /// <summary>The rain begins by itself a moment into the throw. His allies hear of no skill.</summary>
    protected override void CastSkill()
    {
        CompleteSkillWith(PlayAnimationSkill());
        Delay(RAIN_DELAY, () => StartRoutine(RoutineCardRain()));
    }

    /// <summary>Volleys of cards fly up from random points of a line just above the turret. It always runs its full time.</summary>
    private IEnumerator<Wait> RoutineCardRain()
    {
        float duration = ultimate.Data.duration.AtLevel(ultimate.Level), interval = ultimate.Data.interval;
        // One attack serves the whole rain, so attackPerSecond is read once, at its start, and a
        // later change to it does not alter the cards still to come.
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL,
            damageMultiply: ultimate.Data.damageMultiplyPerCard * stats.attackPerSecond,
            listCrowdControlData: ultimate.Data.GetCrowdControlData(ultimate.Level, this));
        float height = FieldRow.TurretHeight(this) + RAIN_ABOVE_TURRET;
        // The first volley comes at once. A duration of 0.5 with an interval of 0.2 gives volleys
        // at 0, 0.2 and 0.4, which makes 15 cards.
        for (float timer = 0; timer < duration; timer += interval)
        {
            for (int i = 0; i < CARDS_PER_VOLLEY; i++)
            {
                float x = Rand.Rules.Range(CameraController.left.X + RAIN_MARGIN, CameraController.right.X - RAIN_MARGIN);
                var thrown = PoolingController.Instance.GetBulletFromPool(rainCard);
                // A card from the pool may still hold another rotation, and the rain has to fly
                // straight up.
                thrown.Node.Rotation = 0;
                thrown.Active(new Vector3(x, height, 0), attack, null, 1, isPiercing: true);
                buffController.TakeBuffs(critBuff);
            }

            PlaySfx("sfx_joker_rain");
            yield return Wait.Seconds(interval);
        }
    }
}

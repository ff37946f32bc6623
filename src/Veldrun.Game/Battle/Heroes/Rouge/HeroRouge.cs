/*
 * Fires Rouge's arrows and runs her rain. A normal attack is one plain arrow until the volley
 * passive is unlocked, then a fan of three whose centre arrow may carry split data for BulletRouge
 * to use on impact. The rain goes from UseActiveSkill, which stores the dragged position, through
 * CastSkill to RoutineSkill, which sends waves of falling pictures and times one Strike to each.
 * The arrows that fall deal no damage; Strike does.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The scarlet archer: her arrows fly in threes and burst into stars of split arrows, and she rains arrows on a band of the
/// field whose height the player drags.
/// </summary>
public sealed class HeroRouge : BaseHero
{
    public const int ARROWS_PER_WAVE = 20;

    private const float RAIN_DELAY = 0.35f;
    private const float FALL_SECONDS = 0.35f;
    private const float FALL_HEIGHT = 15;
    private const float STRIKE_WIDTH = 10;
    private const float LANDING_SHIFT = -0.5f;
    private const float SIDE_ARROW_DAMAGE = 0.35f;
    private const float VOLLEY_SPACING = 5;

    /// <summary>
    /// Has to stay above the templates: static fields are initialised in textual order, and the
    /// templates read this colour while they are being built.
    /// </summary>
    private static readonly Color scarlet = Color.Hex(0xFF4A5E);
    private static readonly Template<BaseEffect> sting = Fx.Impact("hit", 0.8f, scarlet);
    private static readonly Template<BulletRougeSplit> splitArrow = Shots.Template("shots/rouge-split",
        () => new BulletRougeSplit { moveSpeed = 12, impactPrefab = sting }, radius: 0.1f, trail: scarlet, scale: 0.8f);

    private static readonly Template<BulletRouge> arrow = Shots.Template("shots/rouge",
        () => new BulletRouge { moveSpeed = 18, impactPrefab = sting, bulletSplitPrefab = splitArrow }, radius: 0.1f,
        trail: scarlet);

    private static readonly Template<BulletRougeUltimate> rainArrow = new("rouge-rain", () => new BulletRougeUltimate());
    private static readonly Template<BaseEffect> rainImpact = Fx.Impact("rouge-rain-hit", 0.7f);

    private UnitSkill<SK_Rouge_Active> rainOfArrows;
    private UnitSkill<SK_Rouge_Passive_1> multiArrows;
    private UnitSkill<SK_Rouge_Passive_2> splitArrows;

    public HeroRouge()
    {
        bulletPrefab = arrow;
        prefabImpactSkill = rainImpact;
        sfxShot = "sfx_rouge_arrow";
    }

    /// <summary>Rain arrows in flight, for the pictures.</summary>
    public int fallingArrows { get; private set; }

    public override void Init(int id)
    {
        base.Init(id);
        rainOfArrows = FindSkill<SK_Rouge_Active>();
        multiArrows = FindSkill<SK_Rouge_Passive_1>();
        splitArrows = FindSkill<SK_Rouge_Passive_2>();
    }

    /// <summary>A second call during the cast moves the band of the rain that has not begun yet.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        // Stored before the base call, so that a cast begun there already has its position.
        // RoutineSkill reads it when the rain starts, RAIN_DELAY after the cast.
        skillDestination = data.position;
        base.UseActiveSkill(data);
    }

    /// <summary>Her allies hear of no skill: the rain begins by itself, and lasts beyond the cast.</summary>
    protected override void CastSkill()
    {
        CompleteSkillWith(PlayAnimationSkill());
        Delay(RAIN_DELAY, () => StartRoutine(RoutineSkill()));
    }

    protected override void ReleaseNormalAttack()
    {
        if (!multiArrows.IsUnlocked)
        {
            // A pooled arrow may keep the split data of an earlier centre shot, so it is cleared;
            // a rate of 0 makes BulletRouge skip the split.
            Fire(arrow, GetNormalAttackData()).SetDataSplit(0, 1, 0);
            PlaySfxAttack();
            return;
        }

        float heading = AimVolley();
        // Rolled once, before the loop, so that the three arrows share the result.
        bool isPiercing = Rand.Rules.Chance(multiArrows.Data.ratePierce.AtLevel(multiArrows.Level));
        var centre = GetNormalAttackData();
        // The side arrows get a copy with 0.35 as damage factor and another type; the centre
        // arrow's data stays as it was.
        var side = GetNormalAttackData(SIDE_ARROW_DAMAGE) with { type = DamageType.UNKNOWN };
        for (int i = -1; i <= 1; i++)
        {
            // With a heading of 90 degrees the arrows leave at 85, 90 and 95.
            var shot = FireAlong(heading + i * VOLLEY_SPACING, arrow, i == 0 ? centre : side, isPiercing: isPiercing);
            if (i == 0 && splitArrows.IsUnlocked)
            {
                var (split, level) = splitArrows;
                shot.SetDataSplit(split.rate.AtLevel(level), split.damageMultiply, split.arrows.AtLevel(level));
            }
            else
            {
                shot.SetDataSplit(0, 1, 0);
            }
        }

        PlaySfxAttack();
    }

    private IEnumerator<Wait> RoutineSkill()
    {
        var rain = rainOfArrows.Data;
        int waves = rain.Waves;
        // Waves is 0 when the interval is not positive or the duration rounds to no wave. Leaving
        // here avoids a division by zero below, and a loop whose remaining time would never
        // shrink.
        if (waves <= 0) yield break;
        // The total is shared out: 2 seconds at an interval of 0.5 make 4 waves, each with a
        // quarter of totalDamageMultiply.
        var attack = SkillAttack(rainOfArrows, rain.totalDamageMultiply / waves);
        // Copied once, so a later drag cannot move a rain that has begun.
        float y = skillDestination.Y, half = rain.size / 2;
        for (float remaining = rain.duration; remaining > 0; remaining -= rain.interval)
        {
            for (int i = 0; i < ARROWS_PER_WAVE; i++)
            {
                // Landing points come from Rand.Looks, apart from the Rand.Rules rolls that decide
                // piercing and splitting, since they have no bearing on who is hit.
                float x = Rand.Looks.Range(CameraController.left.X + LANDING_SHIFT, CameraController.right.X + LANDING_SHIFT);
                var landing = new Vector3(x, Rand.Looks.Range(y - half, y + half), 0);
                fallingArrows++;
                Flights.Send(rainArrow, landing.Offset(0, FALL_HEIGHT), landing, FALL_SECONDS, Land, Ease.Linear)
                    .Node.LocalRotation = Angles.DOWN;
            }

            // Waits as long as the arrows fall, so the damage comes as they land. It is one strike
            // for the wave, not one for each of its 20 arrows.
            Delay(FALL_SECONDS, () => Strike(y, rain.size, attack));
            yield return Wait.Seconds(rain.interval);
        }
    }

    private void Land(Vector3 point)
    {
        fallingArrows--;
        RaiseImpact(prefabImpactSkill, this, point);
    }

    /// <summary>The drag picks only the height: the strike spans the field.</summary>
    private void Strike(float y, float height, AttackData attack)
    {
        foreach (var enemy in Targets.InBox(new Vector3(0, y, 0), new Vector2(STRIKE_WIDTH, height), max: MOST_VICTIMS))
            enemy.TakeAttack(attack);
        PlaySfx("sfx_rouge_rain");
        CameraController.Instance.AddShake(CameraShakeType.Light);
    }
}

namespace Veldrun.Game.Battle;

/// <summary>
/// The glaive thrower: his shots fan out and may pierce, and at the height the player drags he sends waves of glaives across
/// the field from both edges, which slow and may make their victims bleed.
/// </summary>
public sealed class HeroBen : BaseHero
{
    public const float BAND_HEIGHT = 1.2f;

    private const float RELEASE_SECONDS = 0.5f;
    private const float RECOVER_SECONDS = 0.6f;
    private const float SECONDS_BETWEEN_WAVES = 1;
    private const float MULTISHOT_SPACING = 5;
    private const float EDGE = 3.4f;
    private const float LANE = 0.3f;

    private static readonly float[] multishotDamage = [1, 0.55f, 0.4f, 0.35f];

    private static readonly Color sun = Color.Hex(0xFFD36A);
    private static readonly Template<BaseEffect> cut = Fx.Impact("slash", 0.6f, sun);
    private static readonly Template<BaseBullet> blade =
        Shots.Template("shots/ben", () => new BaseBullet { moveSpeed = 17, impactPrefab = cut }, radius: 0.1f, trail: sun);

    private static readonly Template<BaseBullet> glaivePrefab = Shots.Template("fx/ben-glaive",
        () => new BaseBullet { moveSpeed = 9, impactPrefab = cut, outScreenOffset = 0.5f }, radius: 0.26f, trail: sun,
        spin: 900);

    private static readonly Template<BaseEffect> areaSkillPrefab =
        Fx.Pop("fx/ben-band", seconds: 0, layer: SortingLayer.Ground);

    /// <summary>Where the glaives leave from, about the band's centre, and the way each flies.</summary>
    private static readonly (Vector3 Offset, float Heading)[] skillPoints =
    [
        (new(-EDGE, LANE, 0), Angles.Of(new Vector3(1, 0, 0))),
        (new(EDGE, -LANE, 0), Angles.Of(new Vector3(-1, 0, 0))),
        (new(-EDGE, -LANE, 0), Angles.Of(new Vector3(1, 0, 0))),
        (new(EDGE, LANE, 0), Angles.Of(new Vector3(-1, 0, 0))),
    ];

    private UnitSkill<SK_Ben_Active> glaives;
    private UnitSkill<SK_Ben_Passive_1> multishot;
    private BaseEffect? areaSkill;
    private int runningWaves;

    public HeroBen()
    {
        bulletPrefab = blade;
        sfxShot = "sfx_ben_throw";
    }

    public static int SkillPoints => skillPoints.Length;

    /// <summary>The centre of the band, while glaives fly.</summary>
    public Vector3? areaPosition => areaSkill?.Position;

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        glaives = FindSkill<SK_Ben_Active>();
        multishot = FindSkill<SK_Ben_Passive_1>();
    }

    /// <summary>The multiplier of each shot of a fan of so many.</summary>
    public static float MultishotDamage(int shots) => multishotDamage[Math.Clamp(shots, 1, multishotDamage.Length) - 1];

    protected override void CastSkill() => ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        StartRoutine(RoutineWaves());
        CompleteSkill(RECOVER_SECONDS);
    }

    protected override void ReleaseNormalAttack()
    {
        var (passive, level) = multishot;
        int shots = multishot.IsUnlocked ? passive.numberBulletIncrease.AtLevel(level) + 1 : 1;
        var attack = GetNormalAttackData(MultishotDamage(shots));
        float heading = AimVolley();
        foreach (float turn in new Fan(shots, MULTISHOT_SPACING, Centred: true))
        {
            bool isPiercing = multishot.IsUnlocked && Rand.Rules.Chance(passive.piercingRate.AtLevel(level));
            FireAlong(heading + turn, blade, attack, isPiercing: isPiercing);
        }

        PlaySfxAttack();
    }

    /// <summary>The band moves to the chosen height; each wave sends a glaive from every point.</summary>
    private IEnumerator<Wait> RoutineWaves()
    {
        var center = new Vector3(0, skillDestination.Y, skillDestination.Z);
        areaSkill ??= EffectController.Instance.SpawnFx(areaSkillPrefab, center);
        areaSkill.Position = center;
        areaSkill.Node.LocalScale = new Vector2(1, BAND_HEIGHT);
        runningWaves++;
        var attack = SkillAttack(glaives, glaives.Data.damagePerGlaive.AtLevel(glaives.Level));
        for (int wave = glaives.Data.waves; wave >= 1; wave--)
        {
            foreach (var (offset, heading) in skillPoints)
            {
                var glaive = PoolingController.Instance.GetBulletFromPool(glaivePrefab);
                glaive.Node.Rotation = heading;
                glaive.Active(center + offset, attack, null, 1, isPiercing: true);
            }

            PlaySfx("sfx_ben_glaives");
            yield return Wait.Seconds(SECONDS_BETWEEN_WAVES);
        }

        if (--runningWaves > 0) yield break;
        areaSkill?.Deactive();
        areaSkill = null;
    }
}

/*
 * Fires Triton's volleys of three tridents and sends his wave up the field. A normal attack enters
 * ReleaseNormalAttack, which tries bonusVolley first and otherwise calls ReleaseMultiTrident, the
 * same method that bonusVolley was given in the constructor. The skill runs from CastSkill to
 * ReleaseSkill, which launches a TritonWave and hands it the attack that it deals on contact. The
 * three skills are looked up in Init and read at their current level when used.
 */
namespace Veldrun.Game.Battle;

/// <summary>The tide warden: he throws three tridents at a time, and his wave sweeps the whole field.</summary>
public sealed class HeroTriton : BaseHero
{
    private const float RELEASE_SECONDS = 0.3f;
    private const float CAST_SECONDS = 0.6f;
    private const float WAVE_SECONDS = 5;
    private const float WAVE_OVERSHOOT = 7;
    private const float RUMBLE = 0.07f;
    /// <summary>
    /// Comes to 3.5 seconds, so the shaking stops 1.5 seconds before the wave's flight ends.
    /// </summary>
    private const float RUMBLE_SECONDS = WAVE_SECONDS - 1.5f;
    private const float TRIDENT_DAMAGE = 0.7f;

    private static readonly Fan tridents = new(Count: 3, Spacing: 5);
    private static readonly Template<BaseEffect> spray = Fx.Impact("splash", 0.6f);
    private static readonly Template<BaseBullet> trident =
        Shots.Template("shots/triton", () => new BaseBullet { moveSpeed = 16, impactPrefab = spray }, trail: Color.Hex(0x5AD8F0));

    private static readonly Template<TritonWave> wavePrefab = new("triton-wave", () => new TritonWave());

    private readonly DoubleVolley bonusVolley;
    private UnitSkill<SK_Triton_Active> wave;
    private UnitSkill<SK_Triton_Passive_1> piercing;
    private UnitSkill<SK_Triton_Passive_2> multishot;

    public HeroTriton()
    {
        bulletPrefab = trident;
        sfxShot = "sfx_trident";
        bonusVolley = new DoubleVolley(this, ReleaseMultiTrident);
    }

    public override void Init(int id)
    {
        base.Init(id);
        wave = FindSkill<SK_Triton_Active>();
        piercing = FindSkill<SK_Triton_Passive_1>();
        multishot = FindSkill<SK_Triton_Passive_2>();
    }

    /// <summary>
    /// The armour break travels with the normal attack's data; SK_Triton_Passive_1 creates no
    /// debuff below its second level.
    /// </summary>
    public override AttackData GetNormalAttackData(float damageMultiply = 1) =>
        base.GetNormalAttackData(damageMultiply)
            with
        { listStatsAdjustmentData = piercing.Data.GetDebuffData(piercing.Level, this) };

    protected override void ReleaseNormalAttack()
    {
        // A true result from TryFire means the shooting is already dealt with, so firing here as
        // well would add an extra volley.
        if (!multishot.IsUnlocked || !bonusVolley.TryFire(multishot.Data.rateMultishot.AtLevel(multishot.Level)))
            ReleaseMultiTrident();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkill());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        // Starts level with the turret, or with Triton when there is none, and at X = 0 because
        // the wave spans the field.
        var start = (GameController.Instance.turret?.Position ?? Position) with { X = 0 };
        // The end point lies 7 units beyond the camera's top, which carries the wave out of view.
        var sweep = Flights.Send(wavePrefab, start, CameraController.top.Offset(0, WAVE_OVERSHOOT), WAVE_SECONDS);

        // The wave is a multiple of his attack, however fast he throws.
        sweep.attackData = SkillAttack(wave, damageSeconds: 0) with { damageMultiply = wave.Data.damageMultiply };
        CameraController.Instance.AddShake(RUMBLE, RUMBLE_SECONDS);
        PlaySfx("sfx_tidal_wave");
    }

    /// <summary>All the tridents of a volley pierce, or none.</summary>
    private void ReleaseMultiTrident() => FireVolley(tridents, TRIDENT_DAMAGE,
        isPiercing: piercing.IsUnlocked && Rand.Rules.Chance(piercing.Data.ratePierce.AtLevel(piercing.Level)));
}

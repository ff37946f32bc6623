/*
 * Runs a hero whose skill drops volleys of blasts at random points and whose normal hits slow and
 * splash. CastSkill starts a looping animation and, after a delay, RoutineNova, which fires the
 * volleys and then completes the skill itself. OnEnemyTakeDamage adds the slow and splash to her
 * normal hits. Init looks up the skills and also raises the castle's mana regeneration, an effect
 * outside the hero herself.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The star caller: novas rain all over the field while she sings, and each of her shots slows its victim and splashes.
/// </summary>
public sealed class HeroLily : BaseHero
{
    private const float RAIN_DELAY = 0.3f;
    private const int NOVAS_PER_VOLLEY = 10;
    private const float NOVA_RADIUS = 1;
    private const float EDGE_MARGIN = 0.5f;
    private const float ABOVE_TURRET = 0.7f;

    private static readonly Template<BaseEffect> bloom = Fx.Impact("lily-bloom", 0.5f);
    private static readonly Template<BaseBullet> petal =
        Shots.Template("shots/lily", () => new BaseBullet { moveSpeed = 14, impactPrefab = bloom }, trail: Color.Hex(0x9BE86A));

    private static readonly Template<BaseEffect> novaPrefab = Fx.Impact("lily-nova", NOVA_RADIUS);

    private UnitSkill<AS_Lily> skillDataUltimate;
    private UnitSkill<PS_LilySplash> skillDataSplash;
    private UnitSkill<PS_LilyRegenMp> skillDataRegenMp;

    public HeroLily()
    {
        bulletPrefab = petal;
        splashImpact = bloom;
        sfxShot = "sfx_lily_shot";
    }

    public override void Init(int id)
    {
        base.Init(id);
        skillDataUltimate = FindSkill<AS_Lily>();
        skillDataSplash = FindSkill<PS_LilySplash>();
        skillDataRegenMp = FindSkill<PS_LilyRegenMp>();
        // Without the passive, or in a mode that has no castle, there is nothing to raise.
        if (!skillDataRegenMp.IsUnlocked || GameController.Instance.mode.castle is not { } castle) return;
        // Added to the shared bonus rather than assigned, so what others gave stays; the reload
        // after it lets the castle's stats take it in.
        castle.bonusMpRegenPercent += skillDataRegenMp.Data.percentBonus.AtLevel(skillDataRegenMp.Level);
        castle.ReloadStats();
    }

    /// <summary>
    /// The rain begins by itself a moment into her song, and the song lasts as long as the rain. Her allies hear of no skill.
    /// </summary>
    protected override void CastSkill()
    {
        PlayAnimationSkill(isLoop: true);
        Delay(RAIN_DELAY, () =>
        {
            PlaySfx("sfx_lily_rain");
            StartRoutine(RoutineNova());
        });
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker != this || data.type != DamageType.NORMAL_ATTACK || !skillDataSplash.IsUnlocked) return;
        var (splash, level) = skillDataSplash;
        var slow = splash.GetDebuffData(level, this);
        // The victim is slowed directly, whatever the splash does; the same slow is handed to
        // Splash for those around it.
        data.victim.debuffController.TakeDebuffs(slow);
        Splash(data, splash.radius, splash.damageMultiply.AtLevel(level), slow);
    }

    private IEnumerator<Wait> RoutineNova()
    {
        var (skill, level) = skillDataUltimate;
        // The multiplier is set outright instead of derived from seconds of damage, so a nova's
        // strength does not depend on her attack speed.
        var attack = SkillAttack(skillDataUltimate, damageSeconds: 0)
            with
        { damageMultiply = skill.damageMultiplyPerNova.AtLevel(level) };
        // Novas stay above the turret, or above her own position when there is no turret.
        float lowest = (GameController.Instance.turret?.Position ?? Position).Y + ABOVE_TURRET;
        var (least, most) = (new Vector2(CameraController.left.X + EDGE_MARGIN, lowest),
            new Vector2(CameraController.right.X - EDGE_MARGIN, CameraController.top.Y - EDGE_MARGIN));
        // A last partial interval still fires a whole volley: a duration of 4.5 with an interval
        // of 1 gives five volleys, at 4.5, 3.5, 2.5, 1.5 and 0.5 seconds remaining.
        for (float remainingTime = skill.duration.AtLevel(level); remainingTime > 0; remainingTime -= skill.interval)
        {
            for (int i = 0; i < NOVAS_PER_VOLLEY; i++)
            {
                var point = new Vector3(Rand.Rules.Range(least.X, most.X), Rand.Rules.Range(least.Y, most.Y), 0);
                // Each nova draws its own point, so circles may overlap and one enemy can be hit
                // more than once in a volley.
                Blast(point, NOVA_RADIUS, attack);
                RaiseBlast(novaPrefab, this, point);
            }

            yield return Wait.Seconds(skill.interval);
        }

        // Reached after the wait of the last volley. CastSkill sets no end time, so the looping
        // song relies on this call to finish.
        CompleteSkill(0);
    }
}

namespace Veldrun.Game.Battle;

/// <summary>
/// The witch of hours: she stops time for the enemy, while a great clock on the field sends out piercing rings.
/// </summary>
public sealed class HeroDrStrange : BaseHero
{
    private const float CAST_SECONDS = 1.3f;

    private static readonly Template<BaseEffect> glint = Fx.Impact("hit", tint: Color.Hex(0x9BE0FF));
    private static readonly Template<BaseBullet> cog = Shots.Template("shots/dr-strange",
        () => new BaseBullet { moveSpeed = 15, impactPrefab = glint }, trail: Color.Hex(0x9BE0FF), spin: 540);

    private static readonly Template<MagicCircle> magicCirclePrefab = new("magic-circle", () => new MagicCircle());

    private UnitSkill<AS_TimeStop> timeStop;
    private MagicCircle? magicCircle;
    private Routine stopped;

    public HeroDrStrange()
    {
        bulletPrefab = cog;
        sfxShot = "sfx_magic";
    }

    public override void Init(int id)
    {
        base.Init(id);
        timeStop = FindSkill<AS_TimeStop>();
    }

    protected override void CastSkill()
    {
        // The whole clip is her winding up, so that she is free to shoot as soon as time stands still.
        var cast = PlayAnimationSkill();
        cast.Speed = cast.Length / CAST_SECONDS;
        CompleteSkillWith(cast);
        Delay(CAST_SECONDS, ReleaseSkill);
        Particles.Spawn("dr-strange-winding", GetCenterBodyPoint());
        PlaySfx("sfx_charge");
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var (skill, skillLevel) = timeStop;
        PlaySfx("sfx_time_stop");
        magicCircle ??= EffectController.Instance.SpawnFx(magicCirclePrefab);
        magicCircle.Active(GameController.Instance.map.centerPoint.Position, this,
            skill.numberMagicCircles.AtLevel(skillLevel), skill.damageMultiplyPerCircle, skill.intervalDealDamage);
        stopped.Stop();
        stopped = Delay(skill.duration.AtLevel(skillLevel), EndTimeStop);
        PauseTime(true);
        PlaySfx("sfx_summon");
    }

    /// <summary>Whoever is killed while time stands still falls at once.</summary>
    protected override void OnEnemyDie(BaseEnemy enemy)
    {
        base.OnEnemyDie(enemy);
        if (stopped.IsRunning) enemy.PauseAction(false);
    }

    private static void PauseTime(bool isPause)
    {
        foreach (var enemy in Targets.All()) enemy.PauseAction(isPause);
        var mode = GameController.Instance.mode;
        if (mode.isEndMode) return;
        if (isPause) mode.PauseEnemyAndSpawn();
        else mode.ResumeEnemyAndSpawn();
    }

    private void EndTimeStop()
    {
        PauseTime(false);
        magicCircle!.Deactive();
        magicCircle = null;
    }
}

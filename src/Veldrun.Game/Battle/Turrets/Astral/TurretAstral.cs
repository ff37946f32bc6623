/*
 * Fires in two ways: FireVolley sends parallel stars on the base turret's timer, and
 * CoroutineSkill sends fans of comets for the skill's duration. While that routine runs, IsBusy
 * keeps the base Update from turning or firing, and manual aim is ignored. Init looks up the split
 * skill that FireVolley reads, so it has to run before the first shot.
 */
namespace Veldrun.Game.Battle;

/// <summary>Fires stars from one to four barrels. Its skill is a barrage of piercing fans in a chosen direction.</summary>
public sealed class TurretAstral : BaseTurret
{
    private const float SKILL_WIND_UP = 0.25f;
    private const float SKILL_FIRE_RATE = 1.5f;
    private const float BARREL_SPACING = 0.19f;

    // By the number of barrels.
    private static readonly float[] damagePerBullet = [1, 0.55f, 0.4f, 0.35f];

    private UnitSkill<PS_SplitBullet> split;
    private Node fxSkill = null!;
    private Routine coroutineSkill;

    public TurretAstral()
    {
        sfxShot = "sfx_astral_shot";
        muzzleFlash = Color.Hex(0xC9A0FF);
    }

    public bool isUsingSkill => coroutineSkill.IsRunning;

    protected override bool IsBusy => isUsingSkill;

    public override void Init(int id)
    {
        base.Init(id);
        split = FindSkill<PS_SplitBullet>();
    }

    public override void UseActiveSkill(SkillReleaseData data)
    {
        // A new cast replaces a running barrage; without the stop, both routines would fire.
        coroutineSkill.Stop();
        coroutineSkill = StartRoutine(CoroutineSkill(data.position));
    }

    public override void ManualAim(Vector3 position, bool isClick)
    {
        if (!isUsingSkill) base.ManualAim(position, isClick);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fxSkill = TurretFigure.AddAura(Node, "astral-aura");
    }

    protected override void OnToggleAutoFire(bool isOn)
    {
        // In mid-barrage only the flag is stored, because the base method also calls BeginIdle
        // when switched off, which would reset the aim.
        if (isUsingSkill) isAuto = isOn;
        else base.OnToggleAutoFire(isOn);
    }

    protected override void FireVolley()
    {
        // The cap at four keeps count - 1 inside damagePerBullet. An increase of 1 gives two stars
        // at 0.55 each, 1.1 in all.
        int count = Math.Min((int)stats.increaseBullet + 1, damagePerBullet.Length);
        for (int i = 0; i < count; i++)
        {
            // The shift centres the row on the barrel: three stars start at -0.19, 0 and 0.19.
            var bullet = FireStraight(TurretShots.Star, GetNormalAttackData(damagePerBullet[count - 1]),
                shift: (i - (count - 1) / 2f) * BARREL_SPACING);
            // Both branches set the split, as a pooled star could still hold the values of an
            // earlier shot.
            if (split.IsUnlocked)
                bullet.SetDataSplit(split.Data.rate.AtLevel(split.Level), split.Data.damageMultiply.AtLevel(split.Level));
            else bullet.SetDataSplit(0, 1);
        }
    }

    private IEnumerator<Wait> CoroutineSkill(Vector3 position)
    {
        var skill = FindSkill<AS_TurretAstral>().Data;
        SetAimPoint(position);
        Rotate();
        PlayAnimation("skill-begin");
        skeletonAnimation.Queue("skill-loop", loop: true);
        PlaySfx("sfx_charge");
        fxSkill.Active = true;
        yield return Wait.Seconds(SKILL_WIND_UP);

        // AttackRate is the wait between shots, so dividing shortens it: 0.6 s becomes 0.4 s. It
        // is read once, and later stat changes leave the pace alone.
        float interval = stats.AttackRate / SKILL_FIRE_RATE;
        for (float timer = 0; timer < skill.duration; timer += interval)
        {
            // While disabled, the turret skips its fans but the timer still advances, so the
            // barrage does not last longer.
            if (Enabled)
                MassFire(skill.numberBullet.AtLevel(levelActiveSkill), skill.damageMultiply, skill.bulletSpeedMultiply);
            yield return Wait.Seconds(interval);
        }

        fxSkill.Active = false;
        BeginIdle();
    }

    private void MassFire(int numberBullet, float damageMultiply, float speedMultiply)
    {
        var attack = GetNormalAttackData(damageMultiply);
        for (int i = 0; i < numberBullet; i++)
            FireStraight(TurretShots.Comet, attack, FanAngle(i, numberBullet), speedMultiply: speedMultiply, isPiercing: true);
        ShowShot();
    }
}

/*
 * Runs a cycle of move, rest and next decision, without the random roaming of other bosses.
 * BeginAttack sends the first wave; each move ends in Rest, which after a pause calls
 * BeginMoveForward. While he is above posYMin that sets a goal in posNext, UpdateMoveSpecial
 * glides to it, and arrival sends another wave. At the wall he draws between trident and wave
 * instead.
 */
namespace Veldrun.Game.Battle;

/// <summary>Tidelord Murrow: sends a wave after each step towards the castle, and at the wall uses his trident.</summary>
public sealed class BossSeaWarrior_1026 : CyclingBoss
{
    private const float LOWEST_ABOVE_TURRET = 0.5f;
    private const float REST_SECONDS = 2;
    private const float WAVE_CHANCE_AT_WALL = 0.2f;
    private const float WAVE_SECONDS = 2;
    private const float WAVE_RUN_OUT = 10;
    private const float WAVE_DAMAGE = 3;
    private const float FREEZE_SECONDS = 3;
    private const float FREEZE_CHANCE = 0.3f;
    private const string SPLASH = "boss-1026-splash";

    private static readonly Template<BaseEffect> wavePrefab = Fx.Pop("fx/boss-1026-wave", seconds: 0);

    public float timeStun = 3;
    public float disMoveForward = 2;

    private readonly BossMove tide;
    private readonly BossMove stab;
    private readonly BossMove stunningBlow;
    /// <summary>
    /// Null while no step is under way, which makes UpdateMoveSpecial do nothing.
    /// </summary>
    private Vector3? posNext;

    public BossSeaWarrior_1026() : base(Color.Hex(0x6CD8FF), "sfx_tidelord")
    {
        tide = Learn("tide", Rest).On(EVENT_SKILL, ReleaseSkillWave);
        stab = Learn("stab", Rest).On(eventAttack, ReleaseNormalAttack);
        stunningBlow = Learn("crush", Rest).On(eventAttack, () =>
        {
            ReleaseNormalAttack();
            HinderRandomHero(CrowdControlType.STUN, timeStun);
        });
    }

    // Rounding keeps a step that has arrived from counting as one that is still to be taken.
    private static float posYMin => MathF.Round(TurretY + LOWEST_ABOVE_TURRET, 2);

    public override void Renew()
    {
        base.Renew();
        // A goal left from an earlier life would start him walking before his first wave.
        posNext = null;
    }

    protected override void BeginAttack() => Play(tide);

    protected override void UpdateMoveSpecial()
    {
        if (posNext is not { } goal) return;
        GlideTowards(goal);
        if (Position.Y > goal.Y) return;
        // Cleared before the wave, so that one arrival sends one wave.
        posNext = null;
        Play(tide);
    }

    protected override void ReleaseNormalAttack()
    {
        HitCastle(1, CameraShakeType.Medium, "sfx_boss_splash");
        Particles.Spawn(SPLASH, WallPoint);
    }

    private void Rest()
    {
        // Has to be read before the idle animation takes the place of the finished move.
        bool wasWave = currentAnim == tide.Clip;
        PlayAnimationIdle();
        DelayWhileAlive(REST_SECONDS, () => BeginMoveForward(wasWave));
    }

    private void BeginMoveForward(bool wasWave)
    {
        if (Position.Y > posYMin)
        {
            // The last step is cut short: with a lower limit of -2.5, a step of 2 from -1 stops at
            // -2.5 and not at -3.
            posNext = Position with { Y = MathF.Max(Position.Y - disMoveForward, posYMin) };
            PlayAnimation(animMove, isLoop: true);
        }
        else if (!wasWave && Rand.Rules.Chance(WAVE_CHANCE_AT_WALL)) Play(tide);
        else Play(CoinFlip() ? stab : stunningBlow);
    }

    private void ReleaseSkillWave()
    {
        var wave = EffectController.Instance.SpawnFx(wavePrefab, CameraController.top);
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        // Damage waits until the wave has come down to the turret, 2 seconds later.
        wave.Node.TweenMoveY(TurretY, WAVE_SECONDS).OnComplete(() =>
        {
            HitCastle(WAVE_DAMAGE, CameraShakeType.Medium);
            // He may die while his wave is still on its way; the heroes are then spared the
            // freeze.
            if (!isDead) HinderHeroes(CrowdControlType.FREEZE, FREEZE_SECONDS, FREEZE_CHANCE);
            foreach (var place in castle.heroPositions) Particles.Spawn(SPLASH, place.Position with { Y = WallY });
            // The wave runs on 10 units past the turret and is retired only at the end of this
            // second tween.
            wave.Node.TweenMoveY(TurretY - WAVE_RUN_OUT, WAVE_SECONDS).OnComplete(wave.Deactive);
        });
    }
}

/*
 * Runs a boss with one attack for far and one for near, chosen by isNear in PlayAnimationAttack.
 * PlayAttack blocks a new choice until FinishAttack. A slam ends in Recover, which keeps that
 * block through a pause before DecideAttack may shrink the sensor.
 */
namespace Veldrun.Game.Battle;

/// <summary>Baron Bullrend: splits the ground up to the castle from ever closer, then batters the wall itself.</summary>
public sealed class BossCastleDoubleMace : ClosingBoss
{
    private const float FAR_DAMAGE = 2;
    private const float NEAR_DAMAGE = 3;
    private const float FAR_RECOVERY_SECONDS = 2;
    private const float FISSURE_DRAWN_LENGTH = 4;

    private static readonly Template<BaseEffect> fissure =
        Fx.Pop("fx/boss-1011-fissure", FAR_RECOVERY_SECONDS, layer: SortingLayer.Ground);

    private readonly BossMove slam;
    private readonly BossMove batter;

    public BossCastleDoubleMace() : base(Color.Hex(0xFFC93C), "sfx_bullrend", attackInWave: 2)
    {
        timeRelax = 1.5f;
        // The walk has no follow-up at its end; its step event shakes the camera, besides the dust
        // that ShowCue spawns.
        Learn(animMove).On(CUE_STEP, () => CameraController.Instance.AddShake(CameraShakeType.Light));
        slam = Learn("slam", Recover).On(EVENT_SKILL, ReleaseSlam);
        batter = Learn("batter", FinishAttack).On(eventAttack, () =>
        {
            HitCastle(NEAR_DAMAGE, CameraShakeType.Medium, "sfx_bullrend_maces");
            Particles.Spawn("boss-1011-impact", WallPoint);
        });
    }

    protected override void PlayAnimationAttack()
    {
        if (!isPlayingAnimationAttack) PlayAttack(isNear ? batter : slam);
    }

    private void ReleaseSlam()
    {
        // The third slam makes this 3, above the wave of 2, so the DecideAttack after it cuts the
        // range.
        attackCount++;
        HitCastle(FAR_DAMAGE, CameraShakeType.Medium, "sfx_boss_quake");
        ShowOnGround("boss-1011-quake", Position);
        var crack = EffectController.Instance.SpawnFx(fissure, Position);
        // Stretches the crack by the height above the wall: from 6 above it, the scale is 6 / 4 =
        // 1.5.
        crack.Node.LocalScale = new Vector2(1, (Position.Y - WallY) / FISSURE_DRAWN_LENGTH);
        Particles.Spawn("boss-1011-impact", WallPoint);
    }

    private void Recover()
    {
        PlayAnimationIdle();
        DelayWhileAlive(FAR_RECOVERY_SECONDS, () =>
        {
            FinishAttack();
            DecideAttack();
        });
    }
}

/*
 * Drives the dragon's attacks once Intro has started Fight. Each round pauses, triggers a clip and
 * waits out its cast time, while the clip's events arrive separately in OnAnimationEventExecute.
 * From there an attack either sends a pooled projectile through Spit or strikes the castle
 * directly, and the slam also weakens heroes according to the element. EndGame stops the loop from
 * outside, as it has no end of its own.
 */
namespace Veldrun.Game.Battle;

// The loop of its four attacks. The loop only starts clips; their events release the hits.
public sealed partial class WorldBossDragon
{
    private const float TIME_MIN_NEXT_ATTACK = 2.5f;
    private const float TIME_MAX_NEXT_ATTACK = 5;
    private const float HEAVY_BLOW = 1.5f;
    private const float METEOR_BLOW = 2;
    private const float BLAST_SLANT = 12;
    private const float TIME_STUN = 3;
    private const float TIME_DEBUFF = 5;
    private const float FIRE_ATTACK_DEBUFF = -0.25f;
    private const float WATER_SPEED_DEBUFF = -0.3f;
    private const float TIME_SLAM_MARK = 3;

    /// <summary>
    /// Lasts exactly as long as the debuff that it marks.
    /// </summary>
    private static readonly Template<BaseEffect> fxWeakened = Fx.Particles("debuff", lifeTime: TIME_DEBUFF);
    private static readonly Vector3 slamPoint = new(0, -1.5f, 0);

    /// <summary>By <see cref="WorldBossDragonState"/>: the trigger in each of the two sets of clips, and the cast time.</summary>
    private static readonly (string[] Triggers, float Seconds)[] attacks =
    [
        (["AttackNormal", "AttackNormalAside"], 1),
        (["AttackFireHold", "AttackFireHoldAside"], 1),
        (["IdleToFly", "IdleToFly"], 8),
        (["AttackCC", "AttackCCAside"], 1),
    ];

    private readonly Template<BaseBullet> bulletPrefab =
        body.CreateShot(body.ball, speed: 6, impactScale: 1, CameraShakeType.Medium);

    private readonly Template<BaseBullet> bulletFly1 =
        body.CreateShot(body.blast, speed: 9, impactScale: 0.8f, CameraShakeType.Light);

    private readonly Template<BaseBullet> bulletFly3 =
        body.CreateShot(body.meteor, speed: 7, impactScale: 1.7f, CameraShakeType.Heavy);

    private readonly Template<BaseEffect> fxAttackCC = Fx.Pop(body.slam.Name, TIME_SLAM_MARK, layer: SortingLayer.Ground);
    private readonly Template<BaseEffect> fxWindUp = Fx.Particles("dragon-wind-up", tint: body.glow);

    private Node firepointHead = null!;
    private DragonBreath objFxFireHold = null!;

    protected override void OnAnimationEventExecute(ClipEntry entry, ClipEvent e)
    {
        switch (e.Name)
        {
            case "EventReleaseAttackNormal": Spit(bulletPrefab, HEAVY_BLOW, Angles.DOWN, body.sfxBallLaunch); break;
            // The two blasts leave 12 degrees to either side of straight down, at normal damage;
            // the meteor below goes straight down at double damage.
            case "EventReleaseAttackFly1": Spit(bulletFly1, 1, Angles.DOWN - BLAST_SLANT, "sfx_rocket"); break;
            case "EventReleaseAttackFly2": Spit(bulletFly1, 1, Angles.DOWN + BLAST_SLANT, "sfx_rocket"); break;
            case "EventReleaseAttackFly3": Spit(bulletFly3, METEOR_BLOW, Angles.DOWN, "sfx_rocket"); break;
            case "EventReleaseAttackFireHoldStart": ReleaseAttackFireHoldStart(); break;
            case "EventReleaseAttackCC": ReleaseAttackDrop(); break;
            case "wind-up": WindUp(); break;
            case "land": Land(); break;
            case "sound": PlaySfx(e.Argument); break;
        }
    }

    private IEnumerator<Wait> Fight()
    {
        // Any attack can come first. Later steps of 1 to 3, modulo 4, cannot land on the same one
        // again: 3 + 2 gives 1.
        int attackCurrent = Rand.Rules.Range(0, attacks.Length);
        while (true)
        {
            yield return Wait.Seconds(Rand.Rules.Range(TIME_MIN_NEXT_ATTACK, TIME_MAX_NEXT_ATTACK));
            // The cast relies on the rows of the attacks table standing in the order of the enum's
            // numbers 0 to 3. A new attack needs the same place in both.
            stateCurrent = (WorldBossDragonState)attackCurrent;
            animator.Trigger(Rand.Looks.Pick(attacks[attackCurrent].Triggers));
            // With the pause, a round takes 3.5 to 6 seconds for a one-second attack and 10.5 to
            // 13 for the flight.
            yield return Wait.Seconds(attacks[attackCurrent].Seconds);

            // Any of the others, each as likely.
            attackCurrent = (attackCurrent + Rand.Rules.Range(1, attacks.Length)) % attacks.Length;
        }
    }

    private void WindUp()
    {
        PlaySfx("sfx_dragon_inhale");
        // The effect follows the muzzle itself, so it stays at the mouth while the clip moves the
        // head.
        var mouth = skeletonAnimation.Attach("muzzle");
        EffectController.Instance.SpawnFx(fxWindUp, mouth.Position).Follow(mouth);
    }

    private void Land()
    {
        PlaySfx("sfx_dragon_land");
        ActiveGroundShade(true);
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        Particles.Spawn("dust", Position, scale: 4);
        Particles.Spawn("ring", Position, scale: 3, body.glow);
    }

    private void Spit(Template<BaseBullet> shot, float damageMultiply, float direction, string sound)
    {
        // The fire point does not follow the rig, so it is moved to the muzzle for each shot. This
        // must come before the bullet's Active, which takes its start and, having no target, its
        // direction from this node.
        firepointHead.Position = skeletonAnimation.PointOf("muzzle");
        firepointHead.Rotation = direction;
        PoolingController.Instance.GetBulletFromPool(shot).Active(firepointHead, GetNormalAttackData(damageMultiply));
        PlaySfx(sound);
    }

    private void ReleaseAttackFireHoldStart()
    {
        // The jet is only a picture and ends by its own clock. The blow is the single StrikeCastle
        // call below, made as the breath starts and not when it reaches the wall.
        objFxFireHold.Active = true;
        PlaySfx(body.sfxBreath);
        StrikeCastle(HEAVY_BLOW);
    }

    private void ReleaseAttackDrop()
    {
        PlaySfx("sfx_explosion_big");
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        EffectController.Instance.SpawnFx(fxAttackCC, slamPoint);
        Particles.Spawn("ring", slamPoint, scale: 4, body.glow);
        ActiveAffectSkillDrop();
        StrikeCastle(HEAVY_BLOW);
    }

    private void ActiveAffectSkillDrop()
    {
        var heroes = GameController.Instance.heroes;
        // The upper bound is exclusive, hence the + 1: with four heroes, one to four are affected.
        int count = Rand.Rules.Range(1, heroes.Count + 1);
        // Sorting by a random key shuffles the heroes, so taking the first ones picks at random
        // without choosing a hero twice.
        foreach (var hero in heroes.OrderBy(_ => Rand.Rules.Value()).Take(count))
        {
            // Wind stuns for three seconds and leaves out both the stat debuff and its mark.
            if (body.element == WorldBossElement.WIND)
            {
                hero.ccController.TakeCC(new CrowdControlData(this, CrowdControlType.STUN, TIME_STUN));
                continue;
            }

            // Wind has already been dealt with, so what is not water here is fire: water takes 0.3
            // off attack speed, fire 0.25 off attack.
            var weakness = body.element == WorldBossElement.WATER
                ? new StatsModifier(StatsModifierType.ATTACK_SPEED, WATER_SPEED_DEBUFF)
                : new StatsModifier(StatsModifierType.ATTACK_PERCENT, FIRE_ATTACK_DEBUFF);
            hero.debuffController.TakeDebuffs(new StatsAdjustmentData(this, weakness, TIME_DEBUFF));
            EffectController.Instance.SpawnFx(fxWeakened, hero.Position);
        }
    }
}

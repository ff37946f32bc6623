/*
 * Keeps a newly activated golem in no state and with its sensor off while the unfolding clip
 * plays, then sets it walking.
 */
namespace Veldrun.Game.Battle;

/// <summary>The pebble: tumbles and unfolds before it does anything else.</summary>
public sealed class EnemyBulletCanon : BaseEnemy
{
    private const float INTRO_SECONDS = 1.3f;

    public string animIntro = "unfold";

    public override IEnumerable<RigNeed> RigNeeds => base.RigNeeds.Append(new RigNeed(animIntro));

    public override void Active(Vector3 position)
    {
        base.Active(position);
        currentState = UnitState.NONE;
        sensor!.SetActive(false);
        PlayAnimation(animIntro);
        Delay(INTRO_SECONDS, () =>
        {
            // It may die before the delay ends, and a dead one must not be set walking.
            if (isDead) return;
            sensor.SetActive(true);
            SwitchState(UnitState.MOVE);
        });
    }
}

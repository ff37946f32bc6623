namespace Veldrun.Game.Battle;

/// <summary>A boss that attacks from afar, gives up some of its range after every few attacks, and ends in melee.</summary>
/// <param name="attackInWave">It comes closer after one far attack more than this.</param>
public abstract class ClosingBoss(Color aura, string sfxAppear, int attackInWave) : BaseBoss(aura, sfxAppear)
{
    public float ranggerAttackNear = 0.25f;
    public float rangerChangeAttacknear = 2;
    public float rangerReduce = 3;

    /// <summary>Far attacks since it last came closer.</summary>
    protected int attackCount;

    protected bool isNear;

    public override void Renew()
    {
        base.Renew();
        attackCount = 0;
        isNear = false;
    }

    /// <summary>A smaller sensor loses the castle, and so the boss walks on.</summary>
    protected virtual void DecideAttack()
    {
        if (isNear || attackCount <= attackInWave) return;
        float range = rangerCurrent - rangerReduce;
        attackCount = 0;
        isNear = range < rangerChangeAttacknear;
        SetRangerAttack(isNear ? ranggerAttackNear : range);
    }
}

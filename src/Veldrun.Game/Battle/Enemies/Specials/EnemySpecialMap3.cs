namespace Veldrun.Game.Battle;

/// <summary>The gargoyle: swoops down far into the field, untouchable until it has landed, and walks from there.</summary>
public sealed class EnemySpecialMap3 : BaseEnemy
{
    public string animSpear = "swoop";
    public float posYmin = 4;
    public float posYMax = 9;

    public override IEnumerable<RigNeed> RigNeeds => base.RigNeeds.Append(new RigNeed(animSpear));

    public override void Active(Vector3 position)
    {
        base.Active(Landing.Below(position, posYmin, posYMax));
        currentState = UnitState.NONE;
        isHide = true;
        ActiveColliders(false);
        Delay(PlayAnimation(animSpear).Length, EndShip);
    }

    private void EndShip()
    {
        if (isDead) return;
        isHide = false;
        ActiveColliders(true);
        SwitchState(UnitState.MOVE);
    }
}

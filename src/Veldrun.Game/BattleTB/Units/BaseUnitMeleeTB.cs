namespace Veldrun.Game.BattleTB;

/// <summary>A unit that walks up to its target to strike, drawn over it meanwhile, and walks back.</summary>
public abstract class BaseUnitMeleeTB : BaseUnitTB
{
    private const float AFTER_STRIKE = 1;

    protected int defaultSortingOrder;

    protected override void BeginNormalAttack()
    {
        normalAttackTargets = GetNormalAttackTargets();
        if (normalAttackTargets.Count == 0)
        {
            EndAction();
            return;
        }

        var target = normalAttackTargets[0];
        defaultSortingOrder = GetSortingOrder();
        SetSortingOrder(target.GetSortingOrder() + 1);
        Node.TweenMove(target.objSlot.opponentPosition, MOVE_TIME).OnComplete(PlayAnimationAttack);
    }

    /// <summary>An ultimate that opens with a walk: under the focus to the point, where the skill plays and its event releases it.</summary>
    protected void WalkToSkill(Vector3 position, Action? arrived = null)
    {
        SetFocusCharacter(true);
        MoveToSkillPosition(position, arrived);
    }

    /// <summary>A unit killed in its own attack still lands the blow it began, and ends its turn where it fell.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        foreach (var target in normalAttackTargets) HitWithNormalAttack(target);
        GameControllerTB.Instance.Delay(AFTER_STRIKE, () =>
        {
            if (isDead)
            {
                EndAction();
                return;
            }

            BackToPosition(() =>
            {
                SetSortingOrder(defaultSortingOrder);
                PlayAnimationIdle();
                EndAction();
            });
        });
    }
}

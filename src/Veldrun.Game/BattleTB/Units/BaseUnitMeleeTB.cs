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

    /// <summary>
    /// The dash that opens an ultimate aimed at one enemy: to the first of the skill's targets, drawn over it, with no veil; the skill
    /// plays on arrival and its event releases it. With no target the turn ends and nobody is returned.
    /// </summary>
    protected BaseUnitTB? DashToSkillTarget()
    {
        var targets = GetActiveSkillTargets();
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return null;
        }

        var target = targets[0];
        defaultSortingOrder = GetSortingOrder();
        SetSortingOrder(target.GetSortingOrder() + 1);
        MoveToSkillPosition(target.objSlot.opponentPosition);
        return target;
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

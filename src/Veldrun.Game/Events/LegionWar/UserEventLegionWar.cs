/*
 * Keeps the event's counters and, for each legion, a level, its health and its picked reward. The
 * two legions have parallel fields, and the ref helpers at the end turn a side into the right one,
 * so each rule is written once. An attack opens the battle and locks the picks, and the end of the
 * round releases them. Reset and LevelUpLegion both go through Muster, which wipes the pick, so a
 * reward must be claimed before its legion levels up.
 */
namespace Veldrun.Game.Events;

/// <summary>The player's horns and the state of the Angel and Devil legions in the Legion War.</summary>
public sealed class UserEventLegionWar : UserEventBase
{
    public const int STARTING_HORNS = 1;
    public const int NO_PICK = -1;

    /// <summary>From a round's first attack to its end, during which the picks are locked.</summary>
    public bool isBattling;

    public int roundIndex;
    public int horns = STARTING_HORNS;
    public int totalAttacks;
    public int milestoneClaimed;
    public int angelLevel = 1;
    public int angelCurHp = EventLegionWarData.GetLegionMaxHp(1);
    public int angelRewardIndex = NO_PICK;
    public int devilLevel = 1;
    public int devilCurHp = EventLegionWarData.GetLegionMaxHp(1);
    public int devilRewardIndex = NO_PICK;

    /// <summary>Wins by the reward's place in the pool.</summary>
    public Dictionary<int, int> rewardClaimed = [];

    public override GameEvent GetEventID() => GameEvent.LEGION_WAR;

    public override void Reset()
    {
        base.Reset();
        (isBattling, roundIndex, horns, totalAttacks, milestoneClaimed) = (false, 0, STARTING_HORNS, 0, 0);
        rewardClaimed.Clear();
        Muster(isAngel: true, level: 1);
        Muster(isAngel: false, level: 1);
    }

    public void BattleLegionWar()
    {
        totalAttacks++;
        Change(ref isBattling, true);
    }

    public void EndRoundLegionWar()
    {
        roundIndex++;
        Change(ref isBattling, false);
    }

    /// <summary>
    /// Health stops at 0: 50 damage to a legion with 30 left gives 0, not -20.
    /// </summary>
    public void LegionTakeDamage(bool isAngel, int damage) => Change(ref HpOf(isAngel), Math.Max(0, HpOf(isAngel) - damage));

    public void SelectLegionReward(bool isAngel, int rewardIndex) => Change(ref PickOf(isAngel), rewardIndex);

    /// <summary>
    /// Counts a win under the current pick, so the legion must still have one; the count is what
    /// later lowers the remaining stock.
    /// </summary>
    public void ClaimLegionReward(bool isAngel)
    {
        rewardClaimed.Increase(PickOf(isAngel), 1);
        MarkChanged();
    }

    /// <summary>How often this legion can still give a reward; the other legion's pick reserves one.</summary>
    public int GetLegionRewardRemaining(bool isAngel, int index)
    {
        // An index outside the pool gets a limit of 0, and so nothing remaining, instead of an
        // exception.
        int limit = GameConfig.Instance.eventLegionWarData.poolRewards.ElementAtOrDefault(index)?.limit ?? 0;
        // With a limit of 3, one win and the other legion holding the same pick, 3 - 1 - 1 leaves
        // 1. This legion's own pick is not subtracted.
        return Math.Max(0, limit - rewardClaimed.GetValueOrDefault(index) - (PickOf(!isAngel) == index ? 1 : 0));
    }

    public void LevelUpLegion(bool isAngel) => Muster(isAngel, LevelOf(isAngel) + 1);

    public void ClaimLegionMilestoneReward() => Change(ref milestoneClaimed, milestoneClaimed + 1);

    /// <summary>
    /// Starts a legion afresh at a level, with full health for that level and no pick.
    /// </summary>
    private void Muster(bool isAngel, int level)
    {
        LevelOf(isAngel) = level;
        HpOf(isAngel) = EventLegionWarData.GetLegionMaxHp(level);
        SelectLegionReward(isAngel, NO_PICK);
    }

    /// <summary>
    /// Returns the field itself by reference, so callers can assign through it or pass it to
    /// Change.
    /// </summary>
    private ref int LevelOf(bool isAngel) => ref isAngel ? ref angelLevel : ref devilLevel;

    private ref int HpOf(bool isAngel) => ref isAngel ? ref angelCurHp : ref devilCurHp;

    private ref int PickOf(bool isAngel) => ref isAngel ? ref angelRewardIndex : ref devilRewardIndex;
}

namespace Veldrun.Game.Events;

/// <summary>
/// One blow of the horn at both legions, decided and saved at once: the horn spent, the two draws, the hit points they take, and
/// for each legion brought down its reward won, its new level and the end of the round. The screen only shows what this decided.
/// </summary>
public sealed class LegionWarAttack
{
    public const string SOURCE_ATTACK = "play_event_legion_war";
    public const string SOURCE_DEFEAT = "event_legion_war";

    private LegionWarAttack() { }

    public int angelDamage { get; private init; }
    public int devilDamage { get; private init; }
    public bool isAngelDefeated { get; private set; }
    public bool isDevilDefeated { get; private set; }

    /// <summary>The picked rewards of the legions brought down, Angel first; a pick outside the pool wins nothing.</summary>
    public List<RewardData> winnings { get; } = [];

    public bool IsRoundOver => isAngelDefeated || isDevilDefeated;

    /// <summary>A blow's damage from a uniform draw: 8 at 2%, 3 at 8%, 2 at 15%, 1 at half the blows, and a block at a quarter.</summary>
    public static int RandomDamage(float draw) => draw switch
    {
        <= 0.02f => 8,
        <= 0.1f => 3,
        <= 0.25f => 2,
        <= 0.75f => 1,
        _ => 0,
    };

    /// <summary>Whether both legions have their reward picked, as an attack needs.</summary>
    public static bool HasBothPicks(UserEventLegionWar war) =>
        war.angelRewardIndex != UserEventLegionWar.NO_PICK && war.devilRewardIndex != UserEventLegionWar.NO_PICK;

    /// <summary>
    /// Spends a horn and strikes, the Angel legion first, each from its own draw; then settles the defeats, Angel first, and
    /// ends the round once however many fell. The winnings are for the caller to grant.
    /// </summary>
    /// <param name="draw">Uniform draws from 0 to 1, as <c>Rand.Rules.Value</c>.</param>
    public static LegionWarAttack Strike(UserEventLegionWar war, Func<float> draw)
    {
        war.BattleLegionWar();
        ItemUtils.Consume(ItemType.EVENT_LEGION_WAR_ITEM, 1, SOURCE_ATTACK);
        int angel = RandomDamage(draw());
        war.LegionTakeDamage(isAngel: true, angel);
        int devil = RandomDamage(draw());
        war.LegionTakeDamage(isAngel: false, devil);
        var attack = new LegionWarAttack { angelDamage = angel, devilDamage = devil };
        if (war.angelCurHp > 0 && war.devilCurHp > 0) return attack;

        attack.isAngelDefeated = attack.Defeat(war, isAngel: true);
        attack.isDevilDefeated = attack.Defeat(war, isAngel: false);
        war.EndRoundLegionWar();
        return attack;
    }

    private bool Defeat(UserEventLegionWar war, bool isAngel)
    {
        if ((isAngel ? war.angelCurHp : war.devilCurHp) > 0) return false;
        var data = GameConfig.Instance.eventLegionWarData;
        if (data.GetRewardByIndex(isAngel ? war.angelRewardIndex : war.devilRewardIndex) is { } reward) winnings.Add(reward);
        war.ClaimLegionReward(isAngel);
        war.LevelUpLegion(isAngel);
        return true;
    }
}

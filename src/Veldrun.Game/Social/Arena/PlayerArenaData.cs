using System.Text.Json.Serialization;

namespace Veldrun.Game.Social;

/// <summary>One player's arena entry for a season and league, as the server keeps it.</summary>
public sealed class PlayerArenaData
{
    public string? id;

    /// <summary>A hero's id, or below 1 for the picture of the player's account.</summary>
    public int avatarId;

    public int frameId;
    public string? nickName;
    public int level;
    public int point;
    public int vipPoints;

    /// <summary>The battles begun on each day.</summary>
    public Dictionary<DateTime, int> dailyPlayed = [];

    /// <summary>The defending team.</summary>
    public List<TurnBasedHeroData> heroes = [];

    public Dictionary<string, int> talents = [];

    /// <summary>Only the server writes these.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public Dictionary<string, ArenaRecordData> records = [];

    public string GetJsonString() => Json.Write(this);

    public int GetDailyPlayed() => dailyPlayed.GetValueOrDefault(MasterInfo.Instance.GetCurrentDateTime().Date);

    /// <summary>Stops at the largest number rather than failing on a sum that the rules could not have made.</summary>
    public int GetTalentLevels() => (int)Math.Clamp(talents.Values.Sum(level => (long)level), 0, int.MaxValue);

    public int GetTotalCombatPower() => Numbers.Round(TeamOf(isTeamA: false).GetBattlePower());

    /// <summary>
    /// The player's team, with the player's talents and VIP bonuses. It comes from the server, so it is first brought within what
    /// the rules can make: known heroes, no more than the slots, and one to a slot.
    /// </summary>
    public TeamDataTB TeamOf(bool isTeamA)
    {
        var team = new TeamDataTB { isTeamA = isTeamA, otherModifiers = TalentUtils.GetModifierForAlly(talents) };
        List<TurnBasedHeroData> records =
            [.. heroes.Select(record => record?.Bounded()).OfType<TurnBasedHeroData>().Take(TeamDataTB.SLOT_COUNT)];
        bool isPlacedInOrder = TeamDataTB.IsDuplicateSlotIndex(records)
            || records.Exists(record => record.index is < 0 or >= TeamDataTB.SLOT_COUNT);
        var vip = VipUtils.GetVipData(VipUtils.GetVipByPoint(vipPoints));
        foreach (var record in records)
        {
            var hero = new BattleHeroData(record) { bonusAttackTB = vip?.pvpAttackBonus ?? 0, bonusHpTB = vip?.pvpHpBonus ?? 0 };
            team.slots.Add(new SlotDataTB(isPlacedInOrder ? team.slots.Count : record.index, hero));
        }

        return team;
    }
}

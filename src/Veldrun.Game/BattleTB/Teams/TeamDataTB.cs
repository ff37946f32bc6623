namespace Veldrun.Game.BattleTB;

/// <summary>One side of a turn-based battle: who stands where, and the modifiers they all share.</summary>
public sealed class TeamDataTB
{
    public const int SLOT_COUNT = 6;

    public bool isTeamA;
    public List<SlotDataTB> slots = [];
    public List<StatsModifier> otherModifiers = [];

    public TeamDataTB()
    {
    }

    /// <summary>
    /// An arena player's team, with that player's talents and VIP bonuses. It comes from the server, so it is first brought
    /// within what the rules can make: known heroes, no more than the slots, and one to a slot.
    /// </summary>
    public TeamDataTB(bool isTeamA, PlayerArenaData arenaData)
    {
        this.isTeamA = isTeamA;
        otherModifiers = TalentUtils.GetModifierForAlly(arenaData.talents);
        List<TurnBasedHeroData> records =
            [.. arenaData.heroes.Select(record => record?.Bounded()).OfType<TurnBasedHeroData>().Take(SLOT_COUNT)];
        bool isPlacedInOrder = IsDuplicateSlotIndex(records) || records.Exists(record => record.index is < 0 or >= SLOT_COUNT);
        var vip = VipUtils.GetVipData(VipUtils.GetVipByPoint(arenaData.vipPoints));
        foreach (var record in records)
        {
            var hero = new BattleHeroData(record) { bonusAttackTB = vip?.pvpAttackBonus ?? 0, bonusHpTB = vip?.pvpHpBonus ?? 0 };
            slots.Add(new SlotDataTB(isPlacedInOrder ? slots.Count : record.index, hero));
        }
    }

    /// <summary>The opponents of a dungeon stage.</summary>
    public TeamDataTB(IEnumerable<DungeonBotData> heroes) =>
        slots = [.. heroes.Select(bot => new SlotDataTB(bot.index, new BattleHeroData(bot)))];

    /// <summary>The heroes of the slots that hold one, in slot order.</summary>
    public IEnumerable<BattleHeroData> Heroes => slots.Select(slot => slot.heroData).OfType<BattleHeroData>();

    public static bool IsDuplicateSlotIndex(IEnumerable<TurnBasedHeroData> heroes) =>
        heroes.Where(hero => hero.index is >= 0 and < SLOT_COUNT).CountBy(hero => hero.index).Any(claims => claims.Value > 1);

    /// <summary>A new list of the team-wide modifiers. Only a full team earns the faction bonus.</summary>
    public List<StatsModifier> GetModifiers() => slots.Count < SLOT_COUNT
        ? [.. otherModifiers]
        : [.. otherModifiers, .. GameConfig.Instance.factionBonusDataTB.GetModifiers(this)];

    /// <summary>A whole number.</summary>
    public float GetBattlePower()
    {
        var team = GetModifiers();
        float power = 0;
        foreach (var hero in Heroes) power += hero.GetStatsTB(team).GetCombatPower();
        return MathF.Round(power);
    }
}

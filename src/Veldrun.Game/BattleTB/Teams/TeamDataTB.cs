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

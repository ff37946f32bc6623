namespace Veldrun.Game.Data;

/// <summary>All talents, and the looks of their tiers.</summary>
public sealed class StaticTalentData : Catalogue<TalentID, TalentData>
{
    public const string PATH = "Scriptable Objects/Talents";
    public const string PATH_TIERS = "Scriptable Objects/Talent Tiers";

    public IReadOnlyDictionary<Tier, TalentTierData> Tiers { get; } =
        Resources.LoadAll<TalentTierData>(PATH_TIERS).ToDictionary(tier => tier.type);

    public static StaticTalentData Load() => [.. Resources.LoadAll<TalentData>(PATH)];

    public List<TalentData> GetTalentByTier(Tier tier) => FindAll(talent => talent.tier == tier);

    /// <summary>How many levels can be bought in all.</summary>
    public int GetMaxUpgradePoints() => this.Sum(talent => talent.MaxLevel);

    protected override TalentID IdOf(TalentData entry) => entry.id;
}

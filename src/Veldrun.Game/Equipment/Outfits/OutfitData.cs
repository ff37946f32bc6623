namespace Veldrun.Game.Equipment;

/// <summary>
/// Another look for a hero, with bonuses of its own. Outfit 0 is the hero's default look and has no definition.
/// </summary>
public sealed class OutfitData
{
    public HeroID hero;
    public int id;
    public float priceUsd;
    [Localized] public string outfitName = "";
    public Sprite? avatar;

    /// <summary>Stand in for the active skill's icon while the outfit is worn.</summary>
    public Sprite? icSkillCampaign;

    public Sprite? icSkillTB;
    public bool isNotPurchase;
    public List<StatsModifier> statsModifierCampaign = [];
    public List<StatsModifier> statsModifierArena = [];

    public string GetOutfitName() => Loc.Get(outfitName);

    /// <summary>Empty: the store has no product for any outfit.</summary>
    public string GetProductId() => "";

    public List<StatsModifier> GetModifiers(StatsFold fold) => [.. fold.Pick(statsModifierCampaign, statsModifierArena)];

    /// <summary>The picture that it gives the active skill in the battle of <paramref name="fold"/>.</summary>
    public Sprite? GetSkillIcon(StatsFold fold) => fold.Pick(icSkillCampaign, icSkillTB);

    public string GetDescriptionStats() =>
        (statsModifierCampaign.Count > 0 ? Describe(Loc.Get("Campaign"), statsModifierCampaign) : "") +
        (statsModifierArena.Count > 0 ? "\n" + Describe(Loc.Get("Arena"), statsModifierArena) : "");

    private static string Describe(string mode, List<StatsModifier> modifiers)
    {
        var bonuses = modifiers.Select(StatsUtils.DescribeBonus);
        return $"{mode}: {string.Join("  ", bonuses).Colored(GameConfig.Instance.colorGreen)}";
    }
}

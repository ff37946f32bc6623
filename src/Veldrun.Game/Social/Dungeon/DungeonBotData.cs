namespace Veldrun.Game.Social;

/// <summary>One opponent of the current dungeon stage, as it is saved.</summary>
public sealed class DungeonBotData
{
    public int id;
    public int quality;
    public int level;

    /// <summary>Its slot, 0 to 5.</summary>
    public int index;

    public List<int> gears = [];
    public ArtifactBattleData? artifact;
    public float bonusAttackTB;
    public float bonusHpTB;

    /// <summary>The fraction of its health that is left; at 0 it stays out of later fights.</summary>
    public float hpRemaining = 1;

    public DungeonBotData()
    {
    }

    public DungeonBotData(SlotDataTB slot)
    {
        index = slot.slotIndex;
        if (slot.heroData is not { } hero) return;
        id = (int)hero.id;
        quality = (int)hero.quality;
        level = hero.level;
        gears = hero.gears.ConvertAll(gear => (int)gear);
        artifact = hero.artifact?.Clone();
        bonusAttackTB = hero.bonusAttackTB;
        bonusHpTB = hero.bonusHpTB;
        hpRemaining = hero.hpRemaining;
    }

    /// <summary>The opponents of a dungeon stage, each in its slot.</summary>
    public static TeamDataTB TeamOf(IEnumerable<DungeonBotData> bots) =>
        new() { slots = [.. bots.Select(bot => new SlotDataTB(bot.index, bot.ToHero()))] };

    /// <summary>The bot as a hero in its own clothes, with its bonuses and what is left of its health.</summary>
    public BattleHeroData ToHero()
    {
        var hero = new BattleHeroData(id, outfitId: 0, quality, level)
        {
            gears = gears.ConvertAll(gear => (GearID)gear),
            bonusAttackTB = bonusAttackTB,
            bonusHpTB = bonusHpTB,
            hpRemaining = hpRemaining,
        };
        if (artifact is { id: not ArtifactID.None }) hero.artifact = artifact.Clone();
        return hero;
    }

    public DungeonBotData Clone()
    {
        var clone = (DungeonBotData)MemberwiseClone();
        clone.gears = [.. gears];
        clone.artifact = artifact?.Clone();
        return clone;
    }
}

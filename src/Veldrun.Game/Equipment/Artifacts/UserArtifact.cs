namespace Veldrun.Game.Equipment;

/// <summary>One artifact that the player owns.</summary>
public sealed class UserArtifact(int sourceId)
{
    /// <summary>Tells it from the player's other artifacts.</summary>
    public int id;

    /// <summary>Its <see cref="ArtifactID"/>.</summary>
    public int sourceId = sourceId;

    public int exp;

    /// <summary>Below 1 when no hero carries it.</summary>
    public int equippedHeroId;

    public ArtifactData? SourceData => field ??= GameData.staticData.artifacts.GetArtifactData(sourceId);

    private static UserArtifactData Section => GameData.userData.artifacts;

    public int GetLevel() => SourceData?.tier.GetLevelByExp(exp) ?? 1;

    public bool IsMaxedLevel() => SourceData == null || GetLevel() >= SourceData.tier.maxLevel;

    /// <summary>The progress towards the next level, from 0 to 1.</summary>
    public float GetLevelPercent()
    {
        if (IsMaxedLevel()) return 1;
        var (gained, span) = GetLevelProgress();
        return Numbers.Clamp01((float)gained / span);
    }

    /// <summary>The experience gained since this level began, and what the level takes to the next: "0/400" as the bar reads it.</summary>
    public (int Gained, int Span) GetLevelProgress()
    {
        if (SourceData is not { } kind) return (0, 0);
        int from = kind.tier.GetExpOfLevel(GetLevel()), to = kind.tier.GetExpOfLevel(GetLevel() + 1);
        return (exp - from, to - from);
    }

    /// <summary>The artifact that the hero carried before is freed.</summary>
    public void Equip(int heroId)
    {
        Section.inventory.Find(other => other.id != id && other.equippedHeroId == heroId)?.Unequip();
        equippedHeroId = heroId;
        Section.isDataChanged = true;
    }

    public void Unequip()
    {
        equippedHeroId = 0;
        Section.isDataChanged = true;
    }

    public void IncreaseExp(int amount)
    {
        if (amount <= 0) return;
        exp = exp.SaturatingAdd(amount);
        Section.isDataChanged = true;
    }
}

namespace Veldrun.Game.Equipment;

/// <summary>The definition of one kind of artifact.</summary>
public sealed class ArtifactData
{
    public ArtifactID id;
    public Tier tierType;
    public Sprite? icon;
    [Localized] public string displayName = "";

    /// <summary>The real-time attack bonus at level 1, as a fraction, and what each further level adds.</summary>
    public float campaignAttackBase;

    public float campaignAttackGrowth = 0.005f;
    public StatsModifierType campaignAdditionalModifier = StatsModifierType.NONE;
    public float[] campaignModifierValues = [];
    public ArtifactModifier[] arenaModifiers = [];

    public ArtifactTierData tier => field ??= GameData.staticData.artifacts.GetTierData(tierType)!;

    public string GetName() => Loc.Get(displayName);

    /// <summary>What it gives at a level in the battle of <paramref name="fold"/>; nothing below level 1.</summary>
    public List<StatsModifier> GetModifiers(int level, FactionType ownerFaction, StatsFold fold) =>
        level <= 0 ? [] : fold.Pick(GetCampaignModifiers(level), GetArenaModifiers(level, ownerFaction));

    /// <summary>The real-time bonuses: a share of attack that grows with the level, and one more stat if it has one.</summary>
    public List<StatsModifier> GetCampaignModifiers(int level)
    {
        var attack = new StatsModifier(StatsModifierType.ATTACK_PERCENT, campaignAttackBase + campaignAttackGrowth * (level - 1));
        return campaignAdditionalModifier == StatsModifierType.NONE
            ? [attack]
            : [attack, new StatsModifier(campaignAdditionalModifier, campaignModifierValues.AtLevel(level))];
    }

    /// <summary>The turn-based bonuses, each for every hero or for those of its faction alone.</summary>
    public List<StatsModifier> GetArenaModifiers(int level, FactionType ownerFaction) => [.. arenaModifiers
        .Where(bonus => bonus.faction == FactionType.NONE || bonus.faction == ownerFaction)
        .Select(bonus => new StatsModifier(bonus.modifierType, bonus.values.AtLevel(level)))];
}

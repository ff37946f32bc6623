using System.Text.Json.Serialization;

namespace Veldrun.Game.Data;

/// <summary>One hero that the player owns.</summary>
public sealed class UserHero : UserAlly
{
    /// <summary>0 is the default look.</summary>
    [JsonPropertyOrder(1)] public int usingOutfit;

    public UserHero(int id, int quality, int level)
    {
        this.id = id;
        this.quality = quality;
        this.level = Math.Max(level, 1);
    }

    public HeroData staticData => GameData.staticData.units.GetHeroData(id)!;

    public override AllyLevelUpCostData LevelUpCosts => GameData.staticData.heroLevelUpCost;

    protected override BaseUserData Section => GameData.userData.heroes;

    protected override string AnalyticsType => "heroes";

    public BattleHeroData GetBattleHeroData() => new(this);

    /// <summary>With all it wears and the player's talents.</summary>
    public float GetCombatPowerRT() => GetBattleHeroData().GetStatsRT(GameData.userData.GetOtherModifiers()).GetCombatPower();

    public float GetCombatPowerTB() => GetBattleHeroData().GetStatsTB(GameData.userData.GetOtherModifiers()).GetCombatPower();

    /// <summary>Fills the free sockets with what gives the most power in the battle of <paramref name="fold"/>.</summary>
    public List<GemstoneID> AutoEquipGemstones(StatsFold fold) =>
        SocketBestGemstones(fold, GameData.staticData.units.GetHeroData(id));

    public UserArtifact? GetEquippedArtifact() =>
        GameData.userData.artifacts.inventory.Find(artifact => artifact.equippedHeroId == id);

    /// <summary>Does nothing for an outfit that the player does not own.</summary>
    public void SetOutfit(int outfitId)
    {
        if (!GameData.userData.heroes.IsAcquiredOutfit(id, outfitId)) return;
        usingOutfit = outfitId;
        Section.isDataChanged = true;
    }
}

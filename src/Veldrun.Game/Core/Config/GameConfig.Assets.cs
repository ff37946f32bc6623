namespace Veldrun.Game.Core;

// A new player's units, and the data assets of single features.
public sealed partial class GameConfig
{
    private const float BANNER_MIN_SCREEN_RATIO = 2;
    private const int BANNER_AFTER_STAGE = 105;

    public BattleTurretData startingTurret = new();
    public List<BattleHeroData> startingHeroes = [];
    public List<RewardOutfitDetail> unlockOutfits = [];

    public Sprite defaultAvatar = Sprite.White;
    public Sprite defaultAvatarFb = Sprite.White;

    public FactionBonusDataTB factionBonusDataTB => field ??= FactionBonusDataTB.Load();
    public ArenaSeasonData arenaSeasonData => field ??= ArenaSeasonData.Load();
    public DungeonData dungeonData => field ??= DungeonData.Load();
    public BattlePassData battlePassData => field ??= Resources.Load<BattlePassData>(BattlePassData.PATH);

    /// <summary>A banner needs a screen tall enough to have room for it, and is never shown to a player who has paid.</summary>
    /// <param name="screenRatio">Height over width.</param>
    public bool IsActiveBannerAds(float screenRatio) => isEnableBanner && screenRatio >= BANNER_MIN_SCREEN_RATIO
        && GameData.userData.campaign.currentStageId > BANNER_AFTER_STAGE && !GameData.userData.purchases.isEverPurchased;

    /// <summary>Gives a developer's new game every hero, well advanced.</summary>
    public void AddNewHeroStart()
    {
        if (buildMode != BuildMode.Developer) return;
        startingHeroes.AddRange(GameData.staticData.units.heroes.Select(hero =>
            new BattleHeroData((int)hero.id, outfitId: 0, quality: Rand.Rules.Range(3, 11), level: Rand.Rules.Range(100, 300))));
    }
}

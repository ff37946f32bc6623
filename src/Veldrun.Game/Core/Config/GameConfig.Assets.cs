/*
 * Holds what a new player starts with and gives access to data assets that are loaded on first
 * use. Each loading property keeps its result in its own backing field, so later reads return the
 * same object for as long as this GameConfig lives. AddNewHeroStart fills the starting heroes from
 * the static unit data, which must therefore be ready before the call.
 */
namespace Veldrun.Game.Core;

// A new player's units, and the data assets of single features.
public sealed partial class GameConfig
{
    public BattleTurretData startingTurret = new();
    public List<BattleHeroData> startingHeroes = [];
    public List<RewardOutfitDetail> unlockOutfits = [];

    public Sprite defaultAvatar = Sprite.White;
    public Sprite defaultAvatarFb = Sprite.White;

    public FactionBonusDataTB factionBonusDataTB => field ??= FactionBonusDataTB.Load();
    public ArenaSeasonData arenaSeasonData => field ??= ArenaSeasonData.Load();
    public DungeonData dungeonData => field ??= DungeonData.Load();
    public GuildDatabase guildDatabase => field ??= GuildDatabase.Load();
    public LuckTables luckTables => field ??= LuckTables.Load();
    public BattlePassData battlePassData => field ??= Resources.Load<BattlePassData>(BattlePassData.PATH);
    public DataPackageCampaignGem campaignGemPackageData =>
        field ??= Resources.Load<DataPackageCampaignGem>(DataPackageCampaignGem.PATH);
    public OfferShelfData offerShelves => field ??= Resources.Load<OfferShelfData>(OfferShelfData.PATH);

    public LevelInvestmentData levelInvestmentData =>
        field ??= Resources.Load<LevelInvestmentData>(LevelInvestmentData.PATH);

    /// <summary>
    /// The loaded assets are copied into a list once; an empty result is kept too, since only null
    /// triggers another load.
    /// </summary>
    public IReadOnlyList<SelectivePackageData> selectivePackages =>
        field ??= [.. Resources.LoadAll<SelectivePackageData>(SelectivePackageData.PATH)];

    public IReadOnlyList<EventPackageData> eventPackages =>
        field ??= [.. Resources.LoadAll<EventPackageData>(EventPackageData.PATH)];

    /// <summary>Gives a developer's new game every hero that it can have, well advanced.</summary>
    public void AddNewHeroStart()
    {
        if (buildMode != BuildMode.Developer) return;
        var heroes = GameData.staticData.units.heroes;
        // Appends to whatever startingHeroes already holds, so a second call would add each hero
        // again. Both draws come from Rand.Rules, quality before level for each hero, and
        // reordering them changes what a given random sequence yields.
        startingHeroes.AddRange(heroes.Where(hero => heroes.IsObtainable(hero.id)).Select(hero =>
            new BattleHeroData((int)hero.id, outfitId: 0, quality: Rand.Rules.Range(3, 11), level: Rand.Rules.Range(100, 300))));
    }
}

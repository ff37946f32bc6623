namespace Veldrun.Game.Core;

/// <summary>
/// The game's switches, starting belongings and unlock stages. The remote configuration overwrites some of them.
/// </summary>
public sealed partial class GameConfig
{
    public const string PATH = "Config/game";

    public int version;
    public bool isPremiumVersion;
    public BuildMode buildMode;
    public GameTheme gameTheme;
    public bool isEnableTutorial = true;

    /// <summary>
    /// The upgrade tab shows the hero cards and the chosen hero at once, instead of a list that opens a screen.
    /// </summary>
    public bool isHeroViewSideBySide;
    public bool isFakeBg;
    public Color fakeBgColor;

    // Set by the remote configuration
    public bool isEnableGiftcode;
    public bool isEnableGuild;
    public bool isEnableChat;
    public bool isEnableTower;
    public bool isEnableAppleSignIn = true;
    public bool isEnableBanner;
    public bool isDividedArenaLeague = true;
    public bool enableEventTheme;
    public int intervalAdBattle;

    // A new player
    public int gold;
    public int gems;
    public int tokens;
    public int castleLevel = 1;
    public int castleMp = 1;
    public int castleRegenMp = 1;
    public int campaignStage = StaticValue.DEFAULT_CAMPAIGN_STAGE_ID;
    public int campaignStageHard = StaticValue.DEFAULT_CAMPAIGN_STAGE_ID;

    // The campaign, and the stages at which it opens features
    public int totalCampaignMaps;
    public int stageUnlockEvents;
    public int stageUnlockShop;
    public int stageUnlockBattlePass;
    public int stageDropGears;
    public int stageUnlockModeGold;
    public int stageUnlockModeBoss;
    public int stageUnlockGemstone;
    public int stageUnlockWorldBoss;
    public int stageUnlockTalent;
    public int stageUnlockArena;
    public int stageUnlockDungeon;
    public int stageUnlockCampaignHard;
    public int stageUnlockGuild;
    public int stageUnlockSignatureItems;

    public Color colorWhite;
    public Color colorRed;
    public Color colorGreen;
    public Color colorBlue;
    public Color colorYellow;
    public Color colorBrown;

    public static GameConfig Instance => PerRun<Slot>.Value.config ??= Resources.Load<GameConfig>(PATH);

    public string VersionText => $"v{version}a{(isPremiumVersion ? "p" : "")}";

    /// <summary>This edition's store page; empty when there is none.</summary>
    public string GetStoreLink()
    {
        var links = GameServices.Current.Settings;
        return isPremiumVersion ? links.storeLinkAnroidPremium : links.storeLinkAnroid;
    }

    private sealed class Slot
    {
        public GameConfig? config;
    }
}

/*
 * Plays a campaign stage from a loaded script instead of the player's progress. LoadTeam puts the
 * scripted line-up where the base mode looks for its team, and the castle, turret and heroes are
 * then created from it.
 */
namespace Veldrun.Game.Battle;

/// <summary>A show battle with a borrowed line-up, which cannot be lost and neither pays nor saves.</summary>
public sealed class ModeBattleTutorial : ModeCampaign
{
    private readonly Script script = Resources.Load<Script>(Script.PATH);

    protected override CampaignStageData stageDataCurrent => script.inputStageData;

    /// <summary>
    /// A hero's place in the list becomes its team slot: the third one stands in slot 2.
    /// </summary>
    protected override void LoadTeam() => DynamicValue.Current.playerTeamData = new TeamData
    {
        castle = new BattleCastleData(script.castleLevel, UserCastleData.MAX_MP_LEVEL, UserCastleData.MAX_REGEN_MP_LEVEL),
        turret = script.inputTurret,
        heroes = script.inputHeroes.Index().ToDictionary(),
    };

    protected override ITemplate<MapIngame>? GetMapPrefab() => MapIngame.FindCampaignMap(script.mapIndex);

    protected override List<RewardData> GetWinRewards() => [];

    /// <summary>
    /// Called on a win, in place of the campaign's own saving.
    /// </summary>
    protected override void SaveData() => GameData.userData.settings.ToggleAutoFire(false);

    private sealed class Script
    {
        public const string PATH = "Battle/TutorialBattle";

        public int mapIndex = 4;
        public int castleLevel = 180;
        public BattleTurretData inputTurret = new();
        public List<BattleHeroData> inputHeroes = [];
        public CampaignStageData inputStageData = new();
    }
}

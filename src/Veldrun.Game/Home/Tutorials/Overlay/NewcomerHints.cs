using Veldrun.Engine.Input;

namespace Veldrun.Game.Home;

/// <summary>
/// Between the tutorials of the first stages, points at the way on without dimming or blocking anything. It is also what leads
/// a player back who closed the game in the middle of a tutorial that does not start again, and one who has lost a battle
/// to the upgrades.
/// </summary>
public sealed class NewcomerHints : Singleton<NewcomerHints>
{
    private const float LOOK_INTERVAL = 0.5f;

    /// <summary>
    /// Pointing the way on, the hand waits for a player who has stopped for this long, so that it does not follow one who
    /// knows the way. A training after a defeat is led step by step.
    /// </summary>
    private const float HESITATION_SECONDS = 2;

    private readonly TutorialHand hand = new();
    private TrainingRoute? training;
    private float lastTouch;

    /// <summary>Until the summon is taught, and until the first defeat has been, wherever among its stages it falls.</summary>
    public static bool AreWanted => GameConfig.Instance.isEnableTutorial && (IsNewToTheShop || IsNewToDefeat);

    private static int Stage => GameData.userData.campaign.currentStageId;

    private static bool IsNewToTheShop => Stage <= GameConfig.Instance.stageUnlockShop
        && !TutorialController.Instance.IsCompleted(TutorialType.SUMMON_AND_EVOLVE_HERO);

    private static bool IsNewToDefeat => Stage <= TutorialController.LAST_STAGE_LEVEL_UP
        && !TutorialController.Instance.IsCompleted(TutorialType.LEVEL_UP_HERO_AND_TURRET);

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        UIManager.Instance.Fix(Ui.Stack(hand), OverlayOrder.TUTORIAL).Active = true;
    }

    protected override void OnEnable() => StartRoutine(LookAround());

    protected override void Update()
    {
        if (Pointer.WentDown) lastTouch = Time.Real;
        if (Pointer.WentDown || !Spotter.IsInReach(hand.Target as Button)) hand.Target = null;
    }

    private IEnumerable<Button?> WaysOn() =>
    [
        Spotter.Of<LLevelUp>(), Spotter.In<LWin>("btNext") ?? Spotter.In<LWin>("btHome"),
        DynamicValue.Current.isShowTutorialUpgrade ? null
            : Spotter.In<LLose>(training?.Trainee == null ? "btHome" : "btUpgradeHeroes"),
        Spotter.In<LPrepareBattle>("btBattle"), training?.NextButton(), Spotter.In<MenuCampaign>("btBattle"),
    ];

    private IEnumerator<Wait> LookAround()
    {
        while (true)
        {
            yield return Wait.RealSeconds(LOOK_INTERVAL);
            bool isBeaten = Spotter.IsShowing<LLose>();
            // A first defeat after the summon's lesson, and the training that follows it, are led all the same.
            bool isWanted = GameData.userData.IsLoaded && GameConfig.Instance.isEnableTutorial
                && !TutorialController.Instance.isActivating
                && (IsNewToTheShop || (isBeaten && IsNewToDefeat) || training != null);
            if (isWanted && isBeaten) training = new(GameData.userData.profile.GetLastPlayedTeam());
            if (Spotter.IsShowing<LWin>()) training = null;
            bool isHesitating = training != null || Time.Real - lastTouch >= HESITATION_SECONDS;
            hand.Target = isWanted && isHesitating ? WaysOn().FirstOrDefault(Spotter.IsInReach) : null;
        }
    }
}

namespace Veldrun.Game.Home;

/// <summary>
/// Runs one tutorial at a time, each only once. Screens call <see cref="Next"/> freely: it does nothing while none runs.
/// </summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    public const string TEMPLATE_FOLDER = "Prefabs/Tutorials/";
    public const int STAGE_WELCOME = 101;
    public const int STAGE_FIRST_HERO = 102;
    public const int STAGE_SECOND_HERO = 103;
    public const int STAGE_CLAIM_REWARDS = 104;
    public const int FIRST_STAGE_LEVEL_UP = 105;
    public const int LAST_STAGE_LEVEL_UP = 110;

    /// <summary>Raised with true when a step holds the battle still, and with false when it lets go.</summary>
    public event Action<bool>? UnitsPaused;

    public TutorialType curTutorialType { get; private set; }
    public Tutorial? tutorialInstance { get; private set; }
    public bool isActivating => curTutorialType != TutorialType.NONE;

    private static UserProfileData Profile => GameData.userData.profile;

    /// <summary>Gives a tutorial its steps. One that has none never starts.</summary>
    public static void Register(TutorialType type, Func<Tutorial> create) => Templates.Register(TEMPLATE_FOLDER + type, create);

    /// <returns>Whether it started.</returns>
    public bool Begin(TutorialType type)
    {
        if (!GameConfig.Instance.isEnableTutorial) return false;
        ValidateData();
        if (IsCompleted(type)) return false;
        if (tutorialInstance != null)
        {
            DebugCustom.LogError("Tutorial instance exists, type=" + curTutorialType);
            return false;
        }

        if (Templates.Find<Tutorial>(TEMPLATE_FOLDER + type) is not { } template)
        {
            DebugCustom.LogError("Tutorial not found, type=" + type);
            return false;
        }

        tutorialInstance = UIManager.Instance.Fix(template.Instantiate(), OverlayOrder.TUTORIAL);
        curTutorialType = type;
        tutorialInstance.Begin(type);
        DebugCustom.Log("[BEGIN TUTORIAL] " + type);
        return true;
    }

    public void Next()
    {
        if (tutorialInstance is { CurrentStep.TakesNext: true }) tutorialInstance.Next();
    }

    public bool IsCompleted(TutorialType type) => Profile.IsCompletedTutorial(type);

    public void SetComplete(TutorialType type)
    {
        if (tutorialInstance == null)
        {
            DebugCustom.LogError("Tutorial Instance NULL");
            return;
        }

        DebugCustom.Log("[COMPLETE TUTORIAL] " + type);
        tutorialInstance.Destroy();
        (tutorialInstance, curTutorialType) = (null, TutorialType.NONE);
        // As soon as the click that ended it has had its effect, so that not even a power cut brings it back.
        AtEndOfFrame(() => GameData.userData.Save());
    }

    /// <summary>Marks the tutorials complete that the player's progress has made pointless.</summary>
    public void ValidateData()
    {
        var (player, config) = (GameData.userData, GameConfig.Instance);
        int stage = player.campaign.currentStageId, heroes = player.heroes.acquiredHeroes.Count;
        bool hasLeftThePath = heroes > 2 || !player.heroes.IsAcquired((int)HeroID.MIZAKI) || player.castle.level > 1;

        CompleteIf(stage > STAGE_WELCOME,
            TutorialType.WELCOME, TutorialType.CONTROL_TURRET, TutorialType.SWITCH_AUTO_MODE, TutorialType.USE_SKILL_TURRET);
        CompleteIf(stage > STAGE_FIRST_HERO || heroes >= 2,
            TutorialType.GET_FIRST_HERO, TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP);
        CompleteIf(stage > STAGE_SECOND_HERO || (stage == STAGE_SECOND_HERO && hasLeftThePath), TutorialType.GET_SECOND_HERO);
        CompleteIf(stage > STAGE_CLAIM_REWARDS || Profile.isClaimedLoginRewardToday, TutorialType.CLAIM_REWARDS);
        CompleteIf(stage > LAST_STAGE_LEVEL_UP, TutorialType.LEVEL_UP_HERO_AND_TURRET);
        CompleteIf(stage > config.stageUnlockShop || Profile.isOpenedTutorialChest, TutorialType.SUMMON_AND_EVOLVE_HERO);
        CompleteIf(stage > config.stageUnlockGemstone, TutorialType.GEMSTONE);
        CompleteIf(stage > config.stageUnlockTalent, TutorialType.TALENT);
    }

    public void PauseUnits() => UnitsPaused?.Invoke(true);

    public void ResumeUnits() => UnitsPaused?.Invoke(false);

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    private static void CompleteIf(bool condition, params TutorialType[] types)
    {
        if (condition) Array.ForEach(types, Profile.SetCompleteTutorial);
    }
}

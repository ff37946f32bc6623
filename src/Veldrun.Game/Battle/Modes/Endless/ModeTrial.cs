namespace Veldrun.Game.Battle;

/// <summary>Lets the player try a unit at full strength, for as long as they like.</summary>
public sealed class ModeTrial : ModeEndless
{
    private const int MOST_IN_WAVE = 5;

    private readonly int enemyLevel = Resources.Load<Settings>(Settings.PATH).enemyLevel;
    private readonly List<EnemyID> enemyIDs = CampaignUtils.GetListEnemyByCurrentMap();

    /// <summary>Home opens where the trial was started.</summary>
    public override void BackToHome()
    {
        var run = DynamicValue.Current;
        if (run.isTrialBundleEvent)
        {
            run.isTrialBundleEvent = false;
            HomeManager.navigation = HomeNavigation.TRIAL_BUNDLE_EVENT;
        }
        else if (run.isTrialBundleHeroes)
        {
            run.isTrialBundleHeroes = false;
            HomeManager.navigation = HomeNavigation.TRIAL_BUNDLE_HEROES;
        }
        else HomeManager.navigation = run.isTrialHero ? HomeNavigation.UPGRADE_HEROES : HomeNavigation.UPGRADE_TURRETS;
        base.BackToHome();
    }

    /// <summary>The screen that starts a trial has lent the line-up.</summary>
    protected override void LoadTeam() { }

    protected override EnemyWaveData GenerateRandomWave() => RandomWave(Rand.Rules.Pick(enemyIDs), enemyLevel, MOST_IN_WAVE);

    protected override bool SpawnEnemy(EnemyID id, int level)
    {
        GameController.SpawnEnemy(id, GameController.GetRandomSpawnPosition(), level);
        return true;
    }

    private sealed class Settings
    {
        public const string PATH = "Battle/Modes/Trial";

        public int enemyLevel = 400;
    }
}

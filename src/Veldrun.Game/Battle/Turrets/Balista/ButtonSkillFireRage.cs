namespace Veldrun.Game.Battle.Turrets.Balista;

/// <summary>The Balista's skill button, which in the first stage stays hidden until the tutorial presents it.</summary>
public sealed class ButtonSkillFireRage : ButtonActiveSkill
{
    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        bool isFirstStage = DynamicValue.Current is { curGameMode: GameMode.CAMPAIGN, isPlayingCompletedStage: false }
            && DynamicValue.Current.lastPlayedCampaignStage == TutorialController.STAGE_WELCOME;
        if (!isFirstStage || !GameConfig.Instance.isEnableTutorial
            || TutorialController.Instance.IsCompleted(TutorialType.CONTROL_TURRET))
            return;
        Reset();
        Active = false;
    }

    protected override void OnCreate() =>
        this.Listen<TutorialType>(EventID.BeginTutorial, type => Active |= type == TutorialType.USE_SKILL_TURRET);

    protected override void OnClick()
    {
        TutorialController.Instance.Next();
        base.OnClick();
    }
}

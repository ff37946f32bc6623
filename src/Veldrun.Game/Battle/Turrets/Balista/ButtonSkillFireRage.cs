namespace Veldrun.Game.Battle.Turrets.Balista;

/// <summary>The Balista's skill button, which in the first stage stays hidden until the tutorial presents it.</summary>
public sealed class ButtonSkillFireRage : ButtonActiveSkill
{
    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        if (DynamicValue.Current is not
                { curGameMode: GameMode.CAMPAIGN, lastPlayedCampaignStage: StaticValue.DEFAULT_CAMPAIGN_STAGE_ID, isPlayingCompletedStage: false }
            || !GameConfig.Instance.isEnableTutorial || GameData.userData.profile.IsCompletedTutorial(TutorialType.CONTROL_TURRET))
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

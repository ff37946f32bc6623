namespace Veldrun.Game.Battle;

/// <summary>The Balista's skill button, which in the first stage stays hidden until the tutorial presents it.</summary>
public sealed class ButtonSkillFireRage : ButtonActiveSkill
{
    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        HideUntilTutorial(TutorialType.USE_SKILL_TURRET, TutorialController.STAGE_WELCOME,
            unlessCompleted: TutorialType.CONTROL_TURRET);
    }

    protected override void OnClick()
    {
        TutorialController.Instance.Next();
        base.OnClick();
    }
}

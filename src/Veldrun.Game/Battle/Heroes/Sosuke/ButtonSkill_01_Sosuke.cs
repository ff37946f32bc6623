namespace Veldrun.Game.Battle;

/// <summary>
/// Shows the grenade's radius while it is dragged. In the second stage it hides until the tutorial presents it.
/// </summary>
public sealed class ButtonSkill_01_Sosuke : ButtonSkillCircle
{
    private const TutorialType LESSON = TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP;

    protected override float Radius => ((SK_Sosuke_Active)skillData).grenadeRadius.AtLevel(unit.levelActiveSkill);

    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        HideUntilTutorial(LESSON, TutorialController.STAGE_FIRST_HERO, unlessCompleted: LESSON);
    }
}

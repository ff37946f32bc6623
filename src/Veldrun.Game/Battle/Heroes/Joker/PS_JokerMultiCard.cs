namespace Veldrun.Game.Battle;

/// <summary>Motley throws three cards at once, and each volley may pierce.</summary>
public sealed class PS_JokerMultiCard : BaseSkillDataRT
{
    public int numberCards = 3;
    public float[] ratePierce = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, numberCards, Rate(ratePierce.AtLevel(skillLevel)));
}

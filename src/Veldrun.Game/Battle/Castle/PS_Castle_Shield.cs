namespace Veldrun.Game.Battle;

/// <summary>A castle that is left alone for some seconds gains a shield.</summary>
public sealed class PS_Castle_Shield : BaseSkillDataRT
{
    public float interval;

    /// <summary>A fraction of the castle's health.</summary>
    public float shieldValue;

    public override string GetDescription() => Describe(1, interval, Rate(shieldValue));
}

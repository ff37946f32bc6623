namespace Veldrun.Game.Data;

/// <summary>A hero's gender, which picks the voice.</summary>
public enum Gender
{
    NONE = 0,
    MALE = 1,
    FEMALE = 2,
}

namespace Veldrun.Game.Battle;

/// <summary>The five directions in which a hero aims, by their elevation: 90 is straight up the field.</summary>
public enum AimPose
{
    Deg90,
    Deg75,
    Deg60,
    Deg45,
    Deg30,
}

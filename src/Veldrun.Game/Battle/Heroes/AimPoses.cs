namespace Veldrun.Game.Battle;

/// <summary>Which pose serves which direction, and the clips that show it.</summary>
public static class AimPoses
{
    private static readonly string[] attackClips = ["attack-90", "attack-75", "attack-60", "attack-45", "attack-30"];
    private static readonly string[] skillClips = ["skill-90", "skill-75", "skill-60", "skill-45", "skill-30"];

    /// <param name="degrees">From straight up, to either side.</param>
    public static AimPose For(float degrees) => degrees switch
    {
        <= 10 => AimPose.Deg90,
        <= 25 => AimPose.Deg75,
        <= 50 => AimPose.Deg60,
        <= 65 => AimPose.Deg45,
        _ => AimPose.Deg30,
    };

    public static string AttackClip(AimPose pose) => attackClips[(int)pose];

    public static string SkillClip(AimPose pose) => skillClips[(int)pose];
}

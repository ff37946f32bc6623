namespace Veldrun.Game.Battle;

/// <summary>How many enemies the storm knight's hits chain to. The longer the chain, the weaker each of its bolts.</summary>
public sealed class SK_Raiden_Passive_1 : BaseSkillDataRT
{
    private const int BOUNCES_WHILE_LOCKED = 2;

    private static readonly float[] damageByBounces = [0.6f, 0.55f, 0.5f, 0.45f, 0.4f];

    public float radius;
    public int[] bounces = [];

    public static float DamageOfChain(int bounces) =>
        bounces >= 1 && bounces <= damageByBounces.Length ? damageByBounces[bounces - 1] : 1;

    public int GetBounces(int skillLevel) => skillLevel < 1 ? BOUNCES_WHILE_LOCKED : bounces.AtLevel(skillLevel);

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, GetBounces(skillLevel), Rate(DamageOfChain(GetBounces(skillLevel))), BOUNCES_WHILE_LOCKED);
}

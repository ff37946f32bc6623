namespace Veldrun.Game.Battle;

/// <summary>A lucky attack that is two or more volleys in quick succession.</summary>
public sealed class DoubleVolley(BaseHero hero, Action fireVolley)
{
    private const float SECONDS_BETWEEN_VOLLEYS = 0.15f;
    private const float REST_SECONDS = 0.5f;

    private float lastTimeBonusArrow = float.NegativeInfinity;

    /// <summary>False without luck, or too soon after the last one: the ordinary attack is due then.</summary>
    public bool TryFire(float chance, int volleys = 2)
    {
        if (!Rand.Rules.Chance(chance) || Time.Real - lastTimeBonusArrow < REST_SECONDS) return false;
        lastTimeBonusArrow = Time.Real;
        fireVolley();
        for (int i = 1; i < volleys; i++) hero.Delay(SECONDS_BETWEEN_VOLLEYS * i, fireVolley);
        return true;
    }
}

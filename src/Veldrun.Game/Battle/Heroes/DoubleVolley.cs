namespace Veldrun.Game.Battle;

/// <summary>A lucky attack that is two volleys in quick succession.</summary>
public sealed class DoubleVolley(BaseHero hero, Action fireVolley)
{
    private const float SECONDS_BETWEEN_VOLLEYS = 0.15f;
    private const float REST_SECONDS = 0.5f;

    private float lastTimeBonusArrow = float.NegativeInfinity;

    /// <summary>False without luck, or too soon after the last one: the ordinary attack is due then.</summary>
    public bool TryFire(float chance)
    {
        if (!Rand.Rules.Chance(chance) || Time.Real - lastTimeBonusArrow < REST_SECONDS) return false;
        lastTimeBonusArrow = Time.Real;
        fireVolley();
        hero.Delay(SECONDS_BETWEEN_VOLLEYS, fireVolley);
        return true;
    }
}

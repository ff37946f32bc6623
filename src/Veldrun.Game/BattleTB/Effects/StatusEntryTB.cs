namespace Veldrun.Game.BattleTB;

/// <summary>A status that a unit has accepted: the record that brought it, the rounds it has left and, for a shield, what is left of it.</summary>
public sealed class StatusEntryTB<T>(T data) where T : IStatusDataTB
{
    public T data { get; } = data;
    public int roundsLeft { get; private set; } = data.duration;

    /// <summary>A shield's remaining points, or a heal's or a mark's value.</summary>
    public float value { get; set; } = data is EffectOverTimeDataTB effect ? effect.value : 0;

    /// <summary>The same source, by battle id.</summary>
    public bool IsFrom(BaseUnitTB? unit) => data.attacker?.battleId == unit?.battleId;

    /// <summary>One end-of-round countdown; whether it has run out.</summary>
    public bool CountDown()
    {
        roundsLeft--;
        return roundsLeft < 1;
    }
}

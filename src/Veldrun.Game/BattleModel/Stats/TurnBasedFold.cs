namespace Veldrun.Game.BattleModel;

/// <summary>The turn-based battle's half of the fold: the arena half of every source, into <see cref="StatsTB"/>.</summary>
public sealed class TurnBasedFold : StatsFold<StatsTB>
{
    internal TurnBasedFold()
    {
    }

    public override T Pick<T>(T realTime, T turnBased) => turnBased;

    /// <summary>Only a hero fights in the turn-based battle; any other unit has no numbers there.</summary>
    protected override StatsTB BaseOf(AllyData unit, Quality quality, int level) =>
        unit is HeroData hero ? hero.CalculateBaseStatsTB(quality, level) : new StatsTB();

    private protected override void Fold(StatsTB from, in ModifierSums sum, StatsTB to) =>
        StatsUtils.FoldTurnBased(from, sum, to);
}

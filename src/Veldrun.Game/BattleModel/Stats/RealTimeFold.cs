namespace Veldrun.Game.BattleModel;

/// <summary>The real-time battle's half of the fold: the campaign half of every source, into <see cref="Stats"/>.</summary>
public sealed class RealTimeFold : StatsFold<Stats>
{
    internal RealTimeFold()
    {
    }

    public override T Pick<T>(T realTime, T turnBased) => realTime;

    protected override Stats BaseOf(AllyData unit, Quality quality, int level) => unit.CalculateBaseStats(quality, level);

    private protected override void Fold(Stats from, in ModifierSums sum, Stats to) => StatsUtils.FoldRealTime(from, sum, to);
}

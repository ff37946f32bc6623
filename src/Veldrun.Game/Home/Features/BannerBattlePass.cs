namespace Veldrun.Game.Home;

/// <summary>The way into the battle pass: its level, the season's time left and a dot for rewards to claim.</summary>
public sealed class BannerBattlePass() : BaseFeatureButton(Loc.Key("Battle Pass"), "icons/crown", UIKey.BATTLE_PASS)
{
    protected override bool IsOffered => BattlePassTexts.IsAvailable;

    protected override bool HasNews => BattlePassTexts.HasReady;

    protected override TimeSpan? TimeLeft => MasterInfo.Instance.GetMonthTimeLeft();

    protected override string FormatTimeLeft(string time) =>
        $"{Loc.Format("Lv.{0}", Player.purchases.GetBattlePassLevel())}\n{Loc.Format("Ends in: {0}", BattlePassTexts.SeasonCountdown)}";

    protected override void Click() => UIManager.Instance.LoadUI(UIKey.BATTLE_PASS, isPoolingWhenClose: true);
}

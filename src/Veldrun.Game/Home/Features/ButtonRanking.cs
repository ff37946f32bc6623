namespace Veldrun.Game.Home;

/// <summary>Opens the rankings for a signed-in player who has reached the arena.</summary>
public sealed class ButtonRanking() : BaseFeatureButton(Loc.Key("Ranking"), "icons/cup", UIKey.RANKING)
{
    protected override bool IsOffered =>
        Player.campaign.HasReached(GameConfig.Instance.stageUnlockArena) && FbController.Instance.IsLoggedIn();

    protected override void Click() => PingManager.Instance.CheckPing(base.Click);
}

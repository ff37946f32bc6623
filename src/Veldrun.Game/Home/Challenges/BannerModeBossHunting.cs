/*
 * Offers boss hunting in two difficulties. Both buttons go through ClickBtPlay, which notes the
 * difficulty and leaves the entry check and the start of the battle to BannerMode.
 */
namespace Veldrun.Game.Home;

/// <summary>The banner of boss hunting, whose two difficulties share the day's entries.</summary>
public sealed class BannerModeBossHunting()
    : BannerMode("Boss Hunting", "scenes/banner-boss", GameConfig.Instance.stageUnlockModeBoss)
{
    /// <summary>
    /// The limit is read anew each time, so the banner picks up a change when it reloads on
    /// ReceiveVipPoint.
    /// </summary>
    protected override (int Played, int Limit)? Entries =>
        (Challenges.countPlayedBossHunting, VipUtils.GetDailyLimitBossHunting());

    protected override Label Blurb() => Ui.Text("Bring down bosses for their loot", Lettering.Label.Gold);

    protected override Widget Buttons() => Ui.Row(
        Ui.SmallButton("Normal", Tone.Battle).Named("btPlayBossHuntNormal").OnClick(() => ClickBtPlay(isHardMode: false)),
        Ui.SmallButton("Hard", Tone.Danger).Named("btPlayBossHuntHard").OnClick(() => ClickBtPlay(isHardMode: true))
    ).Gapped(Space.SMALL);

    private void ClickBtPlay(bool isHardMode)
    {
        // Set before PlayIfEntryLeft, since that call may already begin the battle.
        DynamicValue.Current.isBossHard = isHardMode;
        PlayIfEntryLeft(GameMode.BOSS);
    }
}

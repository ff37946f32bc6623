namespace Veldrun.Game.Battle;

/// <summary>A mode of the challenge tab: won or lost, it pays for what was achieved and shows the same result screen.</summary>
public abstract class ModeChallenge : BaseModeController
{
    /// <summary>The label under which its rewards are granted.</summary>
    protected abstract string RewardSource { get; }

    protected static int StageId => GameData.userData.campaign.currentStageId;

    protected sealed override void ShowPopupResult(bool isWin, float delay)
    {
        var rewards = GetWinRewards();
        ItemUtils.Receive(rewards, showPopup: false, playSfx: true, RewardSource);
        TrackingModeEnd(isWin ? ModeTrackingState.Win : ModeTrackingState.Lose);
        OpenResult(rewards, delay);
    }

    protected abstract void OpenResult(List<RewardData> rewards, float delay);

    /// <summary>Shows the seconds that are left of a time limit, and ends the match when it has been passed.</summary>
    protected void KeepTime(float limit)
    {
        UIGamePlay.Instance.UpdateTextTime(MathF.Ceiling(limit - playedTime));
        if (playedTime > limit) EndGame(false);
    }

    /// <summary>
    /// Sends the mode's own analytics event: the line-up, its figures, the gold, and what became of the castle.
    /// </summary>
    protected void TrackResult(string eventName, ModeTrackingState state, int gold, params (string, object)[] figures) =>
        FirebaseAnalyticsHelper.LogEvent(eventName,
        [
            .. LineUpParameters().Skip(1),
            .. figures,
            ("gold_achieve", state == ModeTrackingState.Interupt ? 0 : gold),
            .. CastleParameters(),
        ]);
}

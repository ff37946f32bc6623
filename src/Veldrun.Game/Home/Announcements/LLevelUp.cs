using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

/// <summary>Celebrates a new account level and shows the rewards that came with it.</summary>
public sealed partial class LLevelUp : BaseUI
{
    private const float APPEAR_SECONDS = 0.45f;
    private const float LINGER_SECONDS = 1.5f;

    public void Open(LevelUpData data)
    {
        txLevel.Text = $"{data.levelAfter}";
        groupCells.Load(data.rewards, isClickable: false);
        (btnBackground.Enabled, txLevel.Alpha, groupCells.Alpha, hint.IsReady) = (false, 0, 0, false);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
        crest.PopIn();
        wing.LocalScale = new Vector2(0.3f, 1);
        wing.TweenScale(1, APPEAR_SECONDS).Eased(Ease.OutBack).Unscaled();
        After(Wait.RealSeconds(APPEAR_SECONDS), Reveal);
    }

    /// <summary>
    /// The back key waits as a tap on the background does, so that a key meant for the battle that has just ended does not take
    /// the new level away before the player has seen it.
    /// </summary>
    public override void Back()
    {
        if (btnBackground.Enabled) base.Back();
    }

    private void Reveal()
    {
        (txLevel.Alpha, groupCells.Alpha) = (1, 1);
        txLevel.Pulse(0.6f);
        groupCells.Deal();
        crest.AddChild("confetti").Add(new Particles("confetti") { UsesRealTime = true });
        After(Wait.RealSeconds(LINGER_SECONDS), () => (btnBackground.Enabled, hint.IsReady) = (true, true));
    }
}

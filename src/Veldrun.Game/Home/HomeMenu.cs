namespace Veldrun.Game.Home;

/// <summary>A tab of Home that covers the lobby, and from which the back key returns to the campaign.</summary>
public abstract class HomeMenu : BaseUI
{
    /// <summary>What the header and the raised footer tab leave free.</summary>
    public static Insets SafeArea => new(Space.MARGIN, Header.HEIGHT, Space.MARGIN, Extent.FOOTER + Space.LARGE);

    public override void Back()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        HomeManager.Instance.OpenCampaign(isBeginPrepareBattle: false);
    }

    /// <summary>A backdrop with a column between the header and the footer.</summary>
    protected static Widget Page(Sprite backdrop, params ReadOnlySpan<Node?> body) =>
        Ui.Stack(Ui.Backdrop(backdrop), Ui.Column(body).Justified(Align.Start).Padded(SafeArea));
}

namespace Veldrun.Game.Core;

/// <summary>The crown with a player's VIP level; it hides itself below level 1.</summary>
public sealed class ObjVip : KitButton
{
    private readonly Label txVip = Ui.Text(Lettering.Label).Inset(new Insets(Space.SMALL, Space.SMALL, Space.SMALL, 0));

    public ObjVip()
    {
        (Width, Height, Face.Background) = (64, 60, "ui/vip");
        Face.AddChild(txVip);
    }

    public void LoadVip(int vipLevel) => (txVip.Text, Active) = (vipLevel.ToString(), vipLevel >= 1);

    public void LoadVipByPoint(int expVip) => LoadVip(VipUtils.GetVipByPoint(expVip));

    public void LoadCurrentVip() => LoadVip(VipUtils.GetCurrentVipLevel());
}

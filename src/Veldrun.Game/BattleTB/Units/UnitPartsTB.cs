namespace Veldrun.Game.BattleTB;

/// <summary>The pieces that turn-based units' templates are made of.</summary>
public static class UnitPartsTB
{
    public const string GROUP_POINTS = "GroupPoints";
    public const string CENTER_BODY = "CenterBodyPoint";
    public const string STATUS_BAR = "status_bar_tb";

    private const float CENTER_HEIGHT = 0.6f;
    private const float BAR_HEIGHT = 1.45f;
    private const float SHADOW_WIDTH = 0.8f;
    private const float MUZZLE_FALLBACK_HEIGHT = 0.7f;

    /// <summary>
    /// Gives a unit its body: a side-on figure that faces right, its centre and a status bar over its head. A ranged unit's fire point
    /// is where its weapon's muzzle is when its attack is released.
    /// </summary>
    public static T Assemble<T>(T unit, string figure) where T : BaseUnitTB
    {
        var root = new Node { Tag = StaticValue.TAG_PLAYER };
        root.Add(unit);
        Shadow.Add(root, SHADOW_WIDTH);
        var rig = root.AddChild("Figure").Add(new Rig(figure, SortingLayer.Units));
        var points = root.AddChild(GROUP_POINTS);
        points.AddChild(CENTER_BODY, y: CENTER_HEIGHT);
        root.AddChild(STATUS_BAR, y: BAR_HEIGHT).Add(new StatusBarTB());
        if (unit is BaseUnitRangedTB ranged)
        {
            var muzzle = rig.Model.Clips.ContainsKey(rig.ClipName(unit.animAttack))
                ? rig.PointAtEvent("muzzle", rig.ClipName(unit.animAttack))
                : new Vector3(0, MUZZLE_FALLBACK_HEIGHT, 0);
            ranged.firePoint = points.AddChild(new Node("Fire Point") { LocalPosition = muzzle });
        }

        return unit;
    }
}

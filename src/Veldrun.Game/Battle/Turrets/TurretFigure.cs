namespace Veldrun.Game.Battle;

/// <summary>A turret's look without its rules: a level mount and a head that turns. Its origin is the swivel.</summary>
public sealed class TurretFigure : Node
{
    private const string MOUNT = "base";
    private const float PEDESTAL_DROP = 0.11f;

    // A little inside the barrel, so that a shot cannot start beyond an enemy who stands at the wall.
    private const float FIRE_POINT_REACH = 1.15f;

    public TurretFigure(TurretID id, bool hasPedestal = false, int order = UnitParts.ORDER_ALLY) : base("Figure")
    {
        string art = ArtOf(id);
        Rig = new Rig(art, SortingLayer.Units, order);
        Rig.ShowPiece(MOUNT, false);
        if (hasPedestal)
            AddChild("Pedestal", y: -PEDESTAL_DROP).Add(new SpriteRenderer("turrets/pedestal", SortingLayer.Units, order - 4));
        var mount = AddChild(new Node("Mount") { LocalScale = new Vector2(Rig.Scale) });
        mount.Add(new SpriteRenderer($"{art}#{MOUNT}{Sprite.EDGE_SUFFIX}", SortingLayer.Units, order - 2));
        mount.Add(new SpriteRenderer($"{art}#{MOUNT}", SortingLayer.Units, order - 1));
        Head = AddChild("Head").Add(Rig).Node;
        FirePoint = Head.AddChild("Fire Point", y: FIRE_POINT_REACH);
    }

    public Rig Rig { get; }

    /// <summary>Points up at rest.</summary>
    public Node Head { get; }

    public Node FirePoint { get; }

    public static string ArtOf(TurretID id) => "turrets/" + id.ToString().ToLowerInvariant();

    /// <summary>Adds a looping effect around a turret, behind it and hidden at first.</summary>
    internal static Node AddAura(Node turret, string preset, int order = UnitParts.ORDER_ALLY - 3) =>
        turret.AddChild(new Node(preset) { Active = false }).Add(new Particles(preset, SortingLayer.Units, order)).Node;

    protected override void OnCreate()
    {
        if (Rig.Current == null) Rig.Set("idle", loop: true);
    }
}

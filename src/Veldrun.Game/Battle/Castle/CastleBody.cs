namespace Veldrun.Game.Battle;

/// <summary>
/// Builds the wall across the bottom of a battlefield. Heights count from the bottom of the screen, where its node stands.
/// </summary>
public static class CastleBody
{
    private const int ORDER_WALL = 100;
    private const float TURRET_HEIGHT = 2.86f;
    private const float HERO_HEIGHT = 2.25f;
    private const float DOME_HEIGHT = 3.5f;

    /// <summary>The edge that enemies meet lies behind the battlements, so that those who strike stand right at them.</summary>
    private static readonly Vector2 shape = new(12, 3.25f);

    private static readonly float[] heroPlaces = [-2.8f, -1.4f, 1.4f, 2.8f];

    public static T Build<T>(T castle) where T : BaseCastle
    {
        var root = new Node("Castle") { Tag = StaticValue.TAG_CASTLE, Layer = StaticValue.LAYER_CASTLE };
        root.Add(castle);
        var wallFront = root.Add(new BoxCollider(shape.X, shape.Y) { Offset = new Vector2(0, shape.Y / 2) });

        // A whole field may stand at the wall and shoot at it at once.
        wallFront.ExpectWatchers(UnitSet<BaseEnemy>.FIELD);

        var wall = root.AddChild("Wall", y: -CameraController.bottom.Y);
        wall.LocalScale = new Vector2(CameraController.OVERSCAN, 1);
        castle.spriteRenderer = wall.Add(new SpriteRenderer("castle/wall", SortingLayer.Ground, ORDER_WALL));
        castle.spriteCracks = wall.Add(new SpriteRenderer(null, SortingLayer.Ground, ORDER_WALL + 1));
        castle.fxImmortal = AddDome(root, "fx/castle-immortal");
        castle.fxShield = AddDome(root, "fx/castle-shield");
        root.AddChild(UnitParts.CENTER_BODY, y: HERO_HEIGHT);
        castle.turretPosition = root.AddChild("Turret", y: TURRET_HEIGHT);
        castle.heroPositions = [.. heroPlaces.Select(x => root.AddChild("Hero", x, HERO_HEIGHT))];
        return castle;
    }

    private static Node AddDome(Node root, string sprite)
    {
        var dome = root.AddChild(sprite, y: DOME_HEIGHT);
        dome.Add(new SpriteRenderer(sprite, SortingLayer.Units, UnitParts.ORDER_ALLY - 10));
        dome.Active = false;
        return dome;
    }
}

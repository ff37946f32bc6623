namespace Veldrun.Game.Battle;

/// <summary>The pieces that units' templates are made of.</summary>
public static class UnitParts
{
    public const string CENTER_BODY = "Center Body";

    /// <summary>Heroes and the turret are drawn over every enemy that walks.</summary>
    public const int ORDER_ALLY = 200;

    /// <summary>The root of a hero or turret, with its sensor and centre. The caller adds the rig and the fire points.</summary>
    public static Node Ally(BasePlayer unit, float centerHeight = 0.5f) =>
        Root(unit, StaticValue.TAG_PLAYER, StaticValue.LAYER_SENSOR_PLAYER, centerHeight);

    public static Node Root(BaseUnit unit, string tag, int sensorLayer, float centerHeight)
    {
        var root = new Node { Tag = tag };
        root.Add(unit);
        root.AddChild(CENTER_BODY, y: centerHeight);
        root.AddChild(new Node("Sensor") { Layer = sensorLayer }).Add(new Sensor(unit));
        return root;
    }

    /// <summary>Adds the circle in which an enemy can be hit.</summary>
    public static Collider AddHitBox(Node root, float height, float radius)
    {
        var body = root.AddChild("Body", y: height);
        body.Layer = StaticValue.LAYER_BODY_ENEMY;
        return body.Add(new CircleCollider(radius));
    }

    /// <summary>Adds a fire point where a rig's muzzle is at the event of a clip, turned by some degrees.</summary>
    public static Node AddFirePoint(Node parent, Rig rig, string clip, float direction = 0) =>
        parent.AddChild(new Node("Fire Point") { LocalPosition = rig.PointAtEvent("muzzle", clip), LocalRotation = direction });
}

namespace Veldrun.Game.Battle;

/// <summary>The shapes that show where an aimed skill will land. Sizes are world units.</summary>
public static class AimAreas
{
    private const float LANE_LENGTH = 12;
    private const float CHEVRONS_LENGTH = 4;

    public static Node Circle(float radius) => Showing("fx/aim-circle", new Vector2(radius * 2)).Pulsing();

    public static Node Box(float width, float height) => Showing("fx/aim-box", new Vector2(width, height)).Pulsing();

    /// <summary>As wide as the field.</summary>
    public static Node Band(float height) => Box(Camera.View.Width, height);

    /// <summary>Runs upward from its node, with chevrons along it.</summary>
    public static Node Lane(float width)
    {
        var lane = new Node("Aim");
        lane.AddChild(Showing("fx/aim-box", new Vector2(width, LANE_LENGTH))).LocalPosition = new Vector3(0, LANE_LENGTH / 2, 0);
        for (float y = 0; y < LANE_LENGTH; y += CHEVRONS_LENGTH)
            lane.AddChild("Chevrons", 0, y).Add(new SpriteRenderer("fx/astral-aim", SortingLayer.Ground, 2));
        return lane.Pulsing();
    }

    private static Node Showing(Sprite sprite, Vector2 size) =>
        new Node("Aim").Add(new SpriteRenderer(sprite, SortingLayer.Ground, 1) { Size = size }).Node;

    private static Node Pulsing(this Node node) => node.Add(new PingPongAlpha { alphaMin = 0.7f }).Node;
}

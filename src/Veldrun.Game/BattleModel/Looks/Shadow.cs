namespace Veldrun.Game.BattleModel;

/// <summary>The soft shadow at a unit's or a coin's feet, in either battle.</summary>
public static class Shadow
{
    private const float ASPECT = 0.36f;

    /// <summary>Adds a shadow at a node's feet.</summary>
    public static Node Add(Node root, float width, int order = 0) => root.AddChild("Shadow")
        .Add(new SpriteRenderer("fx/shadow", SortingLayer.Ground, order) { Size = new Vector2(1, ASPECT) * width }).Node;
}

namespace Veldrun.Game.Battle;

/// <summary>The castle of the idle battle: an unseen line in front of the allies, which enemies stop at but never hurt.</summary>
public sealed class CastleLobby : BaseCastle
{
    private const float FRONT = -0.65f;

    private static readonly Vector2 shape = new(4, 8);
    private static readonly Vector2 turretPlace = new(-2.85f, -1.15f);
    private static readonly Vector2[] heroPlaces = [new(-1.2f, 0.1f), new(-0.95f, -0.95f), new(-1, -2.25f), new(-2, -2.6f)];

    public static CastleLobby Build()
    {
        var root = new Node("Castle") { Tag = StaticValue.TAG_CASTLE, Layer = StaticValue.LAYER_CASTLE };
        var castle = root.Add(new CastleLobby());
        root.Add(new BoxCollider(shape.X, shape.Y) { Offset = new Vector2(FRONT - shape.X / 2, 0) });
        castle.turretPosition = root.AddChild("Turret", turretPlace.X, turretPlace.Y);
        castle.heroPositions = [.. heroPlaces.Select(place => root.AddChild("Hero", place.X, place.Y))];
        return castle;
    }

    public override void TakeAttack(AttackData attackData) { }
}

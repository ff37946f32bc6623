namespace Veldrun.Game.Battle;

/// <summary>A beam from one of a boss's bones down to the wall, where it throws sparks.</summary>
public sealed class BossRay : BossAura
{
    private const float DRAWN_LENGTH = 6;

    public BossRay(Sprite sprite, string bone) : base(sprite, bone)
    {
        preset = "boss-scorch";
        throb = 0.12f;
        timeSwell = 0.15f;
    }

    protected override void Resize(float size)
    {
        picture.LocalScale = new Vector2(size, (Position.Y - BaseBoss.WallY) / DRAWN_LENGTH);
        sparks?.Position = Position with { Y = BaseBoss.WallY };
    }
}

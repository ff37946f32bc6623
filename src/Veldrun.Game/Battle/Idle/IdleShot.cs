namespace Veldrun.Game.Battle;

/// <summary>What an ally of the idle battle fires. It is silent, so that Home's music is left alone.</summary>
public sealed class IdleShot
{
    private const float IMPACT_SCALE = 0.6f;

    public Sprite picture = null!;
    public float speed = 9;
    public float spin;
    public Color? trail;

    /// <summary>The effect preset with which it lands.</summary>
    public string impact = "hit";

    public ITemplate<BaseBullet> CreatePrefab()
    {
        var landing = Fx.Impact(impact, IMPACT_SCALE);
        return Shots.Template(picture.Name, () => new BaseBullet { moveSpeed = speed, yOffset = 0, impactPrefab = landing },
            trail: trail, spin: spin);
    }
}

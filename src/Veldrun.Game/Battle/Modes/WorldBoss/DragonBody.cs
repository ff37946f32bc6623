/*
 * Describes one dragon by data and turns it into game objects. Build passes this body to the
 * dragon's constructor, whose field initialisers already call CreateShot for three kinds of
 * projectile, so the sprites, the glow and the element must be filled in before Build runs.
 */
namespace Veldrun.Game.Battle;

/// <summary>One element's dragon: how it looks and sounds, and which factions it fears and shrugs off.</summary>
public sealed class DragonBody
{
    private const float CENTER_HEIGHT = 1.1f;
    private const float BODY_HEIGHT = 1.75f;
    private const float BODY_RADIUS = 1.6f;
    private const float SHADOW_WIDTH = 4.6f;
    private const float SHOT_RADIUS = 0.3f;

    public WorldBossElement element;
    public FactionType weakTo;
    public FactionType resists;
    public string rig = "";
    public Color glow;
    public Sprite ball = null!;
    public Sprite blast = null!;
    public Sprite meteor = null!;
    public Sprite impact = null!;
    public Sprite breath = null!;
    public Sprite slam = null!;

    /// <summary>The effect preset that its breath throws up at the wall.</summary>
    public string spray = "";

    public string sfxBallLaunch = "";
    public string sfxBreath = "";

    public WorldBossDragon Build()
    {
        var dragon = new WorldBossDragon(this);
        var root = UnitParts.Root(dragon, StaticValue.TAG_ENEMY, StaticValue.LAYER_DEFAULT, CENTER_HEIGHT);
        root.Add(new Rig(rig));
        dragon.groundShade = Shadow.Add(root, SHADOW_WIDTH);
        dragon.colliderBody = UnitParts.AddHitBox(root, BODY_HEIGHT, BODY_RADIUS);
        return dragon;
    }

    internal Template<BaseBullet> CreateShot(Sprite picture, float speed, float impactScale, CameraShakeType shake)
    {
        // Made once, outside the factory, so that all bullets of this template share one landing
        // effect template.
        var landing = Fx.Pop(impact.Name, scale: impactScale);
        // The factory runs for each new bullet, whereas speed, landing effect and shake stay as
        // they were given here.
        return Shots.Template(picture.Name, () => new BaseBullet
        {
            moveSpeed = speed,
            impactPrefab = landing,
            sfxImpact = AudioTag.SFX_EXPLOSIVE_DEFAULT,
            shakeType = shake,
        }, SHOT_RADIUS, trail: glow);
    }
}

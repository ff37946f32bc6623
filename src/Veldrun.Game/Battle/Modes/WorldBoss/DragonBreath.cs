/*
 * Draws the breath as one sprite stretched from the muzzle to the wall. The node is reused:
 * switching it on runs OnEnable, which resets its clock, and LateUpdate switches it off again.
 */
namespace Veldrun.Game.Battle;

/// <summary>The jet from the dragon's mouth to the wall. Each showing shoots out, flickers, and dies away by itself.</summary>
public sealed class DragonBreath : Node
{
    private const float SECONDS = 2;
    private const float RAMP_SECONDS = 0.18f;
    private const float DRAWN_LENGTH = 6;
    private const float WALL_Y = -3.1f;
    private const float FLICKERS_PER_SECOND = 14;
    private const float FLICKER = 0.06f;
    private const float SPRAY_INTERVAL = 0.09f;
    private const float SPRAY_SPREAD = 1.4f;

    private readonly DragonBody body;
    private readonly Rig dragon;
    private float age;
    private float timeOfSpray;

    public DragonBreath(DragonBody body, Rig dragon) : base("Breath")
    {
        this.body = body;
        this.dragon = dragon;
        Active = false;
        Add(new SpriteRenderer(body.breath, SortingLayer.Effects));
    }

    protected override void OnEnable()
    {
        age = 0;
        // Holds the spray back until the jet has reached the wall.
        timeOfSpray = RAMP_SECONDS;
        LocalScale = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        age += Time.Delta;
        Position = dragon.PointOf("muzzle");
        float reach = Numbers.Clamp01(age / RAMP_SECONDS), strength = Numbers.Clamp01((SECONDS - age) / RAMP_SECONDS);
        // Flips between 1 and -0.94, mirroring and slightly narrowing the sprite: at age 0.1 the
        // step is 1, which is odd, so -0.94.
        float side = (int)(age * FLICKERS_PER_SECOND) % 2 == 0 ? 1 : FLICKER - 1;
        // Only the width shrinks at the end. A muzzle at y 2.9 gives a full length scale of (2.9 +
        // 3.1) / 6 = 1.
        LocalScale = new Vector2(side * reach * strength, reach * (Position.Y - WALL_Y) / DRAWN_LENGTH);
        if (age >= timeOfSpray)
        {
            timeOfSpray += SPRAY_INTERVAL;
            Particles.Spawn(body.spray, new Vector3(Position.X + Rand.Looks.Range(-SPRAY_SPREAD, SPRAY_SPREAD), WALL_Y, 0));
        }

        Active = age < SECONDS;
    }
}

namespace Veldrun.Game.Battle;

// What a boss shows. Its clips carry cues, which change no rule.
public abstract partial class BaseBoss
{
    public const string CUE_SOUND = "sound";
    public const string CUE_GLINT = "glint";

    protected const string CUE_STEP = "step";

    private const float WALL_ABOVE_TURRET = 0.7f;
    private const float MUZZLE_SCALE = 1.8f;
    private const float STEP_SCALE = 1.5f;
    private const float BURST_SPREAD = 0.9f;
    private const float BAR_BELOW_TOP = 1;
    private const float BAR_ABOVE_HEAD = 0.15f;
    private const string HEAD = "head";

    /// <summary>Seconds from its entry to its cry.</summary>
    protected float timeAppear = 1;

    private readonly Color aura;
    private readonly string sfxAppear;
    private readonly List<BossAura> auras = [];
    private float barHeight;
    private bool hasHead;

    /// <summary>The whole team fires at it, so a full flash would hide its wind-ups for much of the fight.</summary>
    protected override float FlashStrength => 0.3f;

    /// <summary>The top of the wall, where blows are seen to land.</summary>
    internal static float WallY => TurretY + WALL_ABOVE_TURRET;

    /// <summary>The place on the wall straight below it.</summary>
    protected Vector3 WallPoint => Position with { Y = WallY };

    protected static void ShowOnGround(string preset, Vector3 position) =>
        Particles.Spawn(preset, position, layer: SortingLayer.Units);

    /// <summary>A lasting effect on one of its bones: hidden until it is needed, and again when the boss dies.</summary>
    protected T AddAura<T>(T effect) where T : BossAura
    {
        effect.rig = skeletonAnimation;
        effect.tint = aura;
        auras.Add(Node.AddChild(new Node("Aura") { Active = false }).Add(effect));
        return effect;
    }

    /// <summary>
    /// A boss's bar rides over its head, which its leaps and blows lift above where it stands, and never lower than over
    /// the figure at rest. A boss is tall and may fight from far up, where the bar would be behind the top bar.
    /// </summary>
    private void KeepBarInView()
    {
        float over = hasHead ? MathF.Max(barHeight, skeletonAnimation.TopOf(HEAD) + BAR_ABOVE_HEAD) : barHeight;
        statusBar!.Position = Position with { Y = MathF.Min(Position.Y + over, CameraController.top.Y - BAR_BELOW_TOP) };
    }

    private void HideAuras()
    {
        foreach (var effect in auras) effect.Hide();
    }

    private void ShowCue(ClipEvent cue)
    {
        switch (cue.Name)
        {
            case CUE_SOUND: PlaySfx(cue.Argument); break;
            case CUE_GLINT: Particles.Spawn("boss-glint", skeletonAnimation.PointOf(cue.Argument), tint: aura); break;
            case CUE_STEP: Particles.Spawn("dust", Position, STEP_SCALE, layer: SortingLayer.Units); break;
            case "warn": Particles.Spawn("boss-warning", WallPoint); break;
            case "burst":
                Particles.Spawn("boss-burst", GetCenterBodyPoint() + Rand.Looks.InCircle(BURST_SPREAD), tint: aura);
                CameraController.Instance.AddShake(CameraShakeType.Light);
                PlaySfx("sfx_explosion_small");
                break;
            case "fall":
                Particles.Spawn("boss-death", GetCenterBodyPoint(), tint: aura);
                CameraController.Instance.AddShake(CameraShakeType.Heavy);
                PlaySfx("sfx_explosion_big");
                break;
        }
    }
}

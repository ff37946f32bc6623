namespace Veldrun.Game.Upgrade;

/// <summary>A turret on an interface screen, which idles and now and then shows off.</summary>
public sealed class TurretLobby : Widget
{
    private const float SCALE = 0.84f;
    private const float SECONDS_BETWEEN_SHOTS = 2.5f;

    /// <summary>Its figure's origin is the swivel, which is this far above the ground.</summary>
    private const float SWIVEL_HEIGHT = 22;

    private readonly Rig rig;

    public TurretLobby(TurretData turretData) =>
        rig = AddChild("figure", y: SWIVEL_HEIGHT).Add(new Rig(turretData.Figure!) { Scale = SCALE });

    public void Perform(string clip)
    {
        rig.Set(clip);
        rig.Queue("idle", loop: true);
    }

    protected override void OnEnable() => StartRoutine(ShowOff());

    private IEnumerator<Wait> ShowOff()
    {
        rig.Set("idle", loop: true);
        while (true)
        {
            yield return Wait.Seconds(SECONDS_BETWEEN_SHOTS);
            Perform("attack");
        }
    }
}

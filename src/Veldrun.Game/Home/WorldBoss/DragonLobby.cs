namespace Veldrun.Game.Home;

/// <summary>The dragon on the world boss screen, which now and then roars. Its feet are at the widget's centre.</summary>
public sealed class DragonLobby : Widget
{
    private const float SCALE = 0.57f;
    private const float SECONDS_BETWEEN_ROARS = 6;

    private readonly Rig rig;

    public DragonLobby() => rig = AddChild("figure").Add(new Rig(RigOf(WorldBossElement.FIRE)) { Scale = SCALE });

    public void Show(WorldBossElement element) => rig.Wear(RigOf(element));

    protected override void OnEnable() => StartRoutine(ShowOff());

    private static string RigOf(WorldBossElement element) => WorldBossData.Load().DragonOf(element).rig;

    private IEnumerator<Wait> ShowOff()
    {
        while (true)
        {
            rig.Set("roar");
            rig.Queue("idle", loop: true);
            yield return Wait.Seconds(SECONDS_BETWEEN_ROARS);
        }
    }
}

namespace Veldrun.Game.Backend;

/// <summary>The boot scene: starts the services that last for the whole run, and goes on to the title screen.</summary>
public sealed class Root : Component
{
    protected override void OnCreate()
    {
        _ = DBService.Instance;
        _ = UIManager.Instance;
        Scene.Add(new AdMediationController());
        _ = InAppPurchaseController.Instance;
    }

    protected override void OnStart() => Scene.Load(StaticValue.SCENE_LOGIN);
}

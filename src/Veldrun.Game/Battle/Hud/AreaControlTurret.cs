/*
 * Passes a tap or drag to ManualAim, which forwards points inside the area to the turret, and
 * releases the aim when a drag ends. A hint lies over the area from the end of the turret lesson
 * until the player first aims.
 */
namespace Veldrun.Game.Battle;

/// <summary>The invisible area over the battlefield that turns taps and drags into the turret's aim.</summary>
public sealed class AreaControlTurret : Button
{
    public BaseTurret? turret;

    private readonly Widget tutorialControl = Ui.Column(
        Ui.Icon("icons/hand", Extent.CELL).With(new Bob(10)),
        Ui.Text("Tap or drag to aim", Lettering.Title)).At(Spot.Center).Hidden();

    public AreaControlTurret()
    {
        AddChild(tutorialControl);
        Clicked += () => ManualAim(Engine.Input.Pointer.Position, isClick: true);
        Dragged += point => ManualAim(point, isClick: false);
        DragEnded += _ => turret?.StopManualAim();
    }

    protected override void OnCreate() => this.Listen<TutorialType>(EventID.CompleteTutorial, OnCompleteTutorial);

    /// <summary>
    /// The |= keeps a visible hint up when some other lesson completes.
    /// </summary>
    private void OnCompleteTutorial(TutorialType type) => tutorialControl.Active |= type == TutorialType.CONTROL_TURRET;

    private void ManualAim(Vector3 point, bool isClick)
    {
        tutorialControl.Active = false;
        if (Contains(point)) turret?.ManualAim(point, isClick);
    }
}

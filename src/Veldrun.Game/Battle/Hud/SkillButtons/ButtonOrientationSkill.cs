namespace Veldrun.Game.Battle;

/// <summary>Casts a skill where a drag from it is let go. One let go over the wall or off the screen costs nothing.</summary>
public class ButtonOrientationSkill : ButtonActiveSkill
{
    private const float FADE_SECONDS = 0.12f;

    private readonly Picture dragHint = Ui.Icon("icons/arrow-up", 34).Pinned(Spot.TopRight).With(new Bob());

    /// <param name="areaSkill">What shows the aim in the world, usually one of <see cref="AimAreas"/>.</param>
    public ButtonOrientationSkill(Node areaSkill)
    {
        this.areaSkill = areaSkill;
        areaSkill.Active = false;
        Face.AddChild(dragHint);
        DragBegan += OnBeginDrag;
        Dragged += OnDrag;
        DragEnded += OnEndDrag;
    }

    public Node areaSkill { get; }

    private static Widget CancelArea => UIGamePlay.Instance.transformCancelSkill;

    protected override void OnCreate() => Scene.Add(areaSkill);

    protected override void OnClick() => dragHint.Pulse(0.6f);

    protected virtual void OnBeginDrag(Vector3 point)
    {
        if (isCooldown) return;
        SetDraggedPosition(point);
        ShowAim(true);
    }

    protected virtual void OnDrag(Vector3 point)
    {
        if (areaSkill.Active) SetDraggedPosition(point);
    }

    protected virtual void OnEndDrag(Vector3 point)
    {
        if (areaSkill.Active)
        {
            ShowAim(false);
            if (!isCooldown && Camera.View.Contains(point.XY) && !Contains(point) && !CancelArea.Contains(point))
                ReleaseAt(point);
        }

        TutorialController.Instance.Next();
    }

    protected virtual void SetDraggedPosition(Vector3 point) => areaSkill.Position = point;

    private void ShowAim(bool isShown)
    {
        areaSkill.Active = isShown;
        CancelArea.KillTweens();
        CancelArea.TweenAlpha(isShown ? 1 : 0, FADE_SECONDS).Unscaled();
    }
}

namespace Veldrun.Game.Kit;

/// <summary>A toggle with the feedback of a <see cref="KitButton"/>.</summary>
public class KitToggle : Toggle
{
    private readonly ButtonFeedback feedback;

    public KitToggle(params ReadOnlySpan<Node?> content)
    {
        Face = AddChild(new Widget(content));
        feedback = new ButtonFeedback(this, Face);
    }

    /// <summary>Holds all that is seen of the toggle.</summary>
    public Widget Face { get; }

    /// <summary>Shown only while the toggle is on.</summary>
    public Widget? Mark { get; set; }

    protected override void OnStateChanged()
    {
        feedback.Refresh();
        Mark?.SetActive(IsOn);
    }

    protected override void OnClick()
    {
        AudioManager.Instance.PlaySfxClick();
        base.OnClick();
    }
}

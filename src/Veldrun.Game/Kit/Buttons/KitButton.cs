namespace Veldrun.Game.Kit;

/// <summary>A button that swells under the pointer, sinks when pressed, clicks audibly and greys when it is not interactable.</summary>
public class KitButton : Button
{
    private readonly ButtonFeedback feedback;

    public KitButton(params ReadOnlySpan<Node?> content)
    {
        Face = AddChild(new Widget(content));
        feedback = new ButtonFeedback(this, Face);
    }

    /// <summary>Holds all that is seen of the button.</summary>
    public Widget Face { get; }

    /// <summary>For a button whose action has a sound of its own.</summary>
    public bool IsSilent { get; set; }

    protected override void OnStateChanged() => feedback.Refresh();

    protected override void OnClick()
    {
        if (!IsSilent) AudioManager.Instance.PlaySfxClick();
        base.OnClick();
    }
}

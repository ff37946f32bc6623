namespace Veldrun.Game.Battle;

/// <summary>The health bar and the status icon over an enemy's head.</summary>
/// <param name="size">Of the health bar, in art units.</param>
public sealed class StatusBar(Vector2 size) : Component
{
    private const float ICON_HEIGHT = 0.22f;

    private readonly HealthBar healthBar = new(size);
    private readonly EffectBar effectBar = new();

    /// <summary>Full and hidden, for a new life.</summary>
    public void Reset()
    {
        healthBar.Reset();
        Deactive();
    }

    public void Deactive()
    {
        healthBar.Deactive();
        effectBar.Deactive();
    }

    public void UpdateHealthBar(float percent) => healthBar.UpdateHealthBar(percent);

    public void ActiveEffect(EffectBarType type, bool isActive) => effectBar.ActiveEffect(type, isActive);

    protected override void OnCreate()
    {
        Node.AddChild("Health").Add(healthBar);
        Node.AddChild("Effect", y: ICON_HEIGHT).Add(effectBar);
        Deactive();
    }
}

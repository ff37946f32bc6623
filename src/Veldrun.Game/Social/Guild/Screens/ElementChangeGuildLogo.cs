namespace Veldrun.Game.Social;

/// <summary>One logo to choose, outlined while it is the choice.</summary>
public sealed class ElementChangeGuildLogo : Cell
{
    private Action<int>? clickAction;

    public ElementChangeGuildLogo() : base(Extent.CELL) => Clicked += () => clickAction?.Invoke(logoId);

    public int logoId { get; private set; }

    /// <summary>The gold outline of the chosen logo.</summary>
    public Picture Highlight => Outline;

    public void Load(int logoId, Action<int> clickAction)
    {
        (this.logoId, this.clickAction) = (logoId, clickAction);
        Icon.Sprite = GameConfig.Instance.guildDatabase.GetGuildLogo(logoId);
        Name = $"logo{logoId:00}";
        IsSilent = true;
    }
}

namespace Veldrun.Game.Data;

/// <summary>The exchange event's currency, which has a name and a look for each <see cref="GameTheme"/>.</summary>
public sealed class EventExchangeItem : ItemData
{
    [Localized] public string[] itemNames = [];
    public Quality[] bgItems = [];
    public Sprite[] icons = [];

    public override string GetName() => Loc.Get(Themed(itemNames, displayName));

    public Sprite GetItemIcon() => Themed(icons, icon);

    public Quality GetBackgroundImage() => Themed(bgItems, bgItem);

    private static T Themed<T>(T[] variants, T plain)
    {
        int theme = (int)GameConfig.Instance.gameTheme;
        return theme < variants.Length ? variants[theme] : variants.FirstOrDefault(plain);
    }
}

namespace Veldrun.Game.Kit;

/// <summary>A grid that makes as many elements as its list needs, and keeps them for the next list.</summary>
public sealed class ElementGrid<T> : Grid where T : Widget
{
    private readonly Func<T> create;
    private readonly List<T> elements = [];

    public ElementGrid(int columns, Func<T> create) : base(columns) =>
        (this.create, Gap, AlignY) = (create, Space.MEDIUM, Align.Start);

    public IEnumerable<T> Shown => elements.Where(element => element.Active);

    /// <summary>Shows one element for each item and hides the rest.</summary>
    public void Load<TItem>(IEnumerable<TItem> items, Action<T, TItem> load)
    {
        int count = 0;
        foreach (var item in items)
        {
            if (count == elements.Count) elements.Add(AddChild(create()));
            var element = elements[count++];
            element.Active = true;
            load(element, item);
        }
        foreach (var surplus in elements.Skip(count)) surplus.Active = false;
    }
}

namespace Veldrun.Game.Equipment;

/// <summary>
/// The slots and the stacks of free artifacts that the upgrade and dismantle screens share: a stack's artifacts go into the first
/// empty slot, and a tap on the slot puts them back.
/// </summary>
public sealed class ArtifactMaterials
{
    public const int SLOTS = 4;

    private readonly ElementArtifactMaterialAdded[] addedElements =
        [.. Enumerable.Range(0, SLOTS).Select(i => new ElementArtifactMaterialAdded().Named($"slot{i}"))];

    private readonly ElementGrid<ElementArtifactMaterialInventory> rows = new(4, () => new()) { Gap = Space.MEDIUM };

    public IReadOnlyList<ElementArtifactMaterialAdded> Slots => addedElements;
    public IEnumerable<ElementArtifactMaterialInventory> Rows => rows.Shown;

    public Row SlotRow() => Ui.Row(addedElements).Gapped(Space.MEDIUM);

    public Widget List() => Ui.Scroll(rows.Inset(Space.SMALL, Space.TINY));

    public void ResetSlots()
    {
        foreach (var slot in addedElements) slot.Reset();
    }

    /// <summary>Lists the free artifacts that are not <paramref name="except"/>, in stacks of equal kind and experience.</summary>
    public void ResetInventory(int except, Action<int> clickAction)
    {
        var free = GameData.userData.artifacts.inventory.Where(artifact => artifact.id != except && artifact.equippedHeroId < 1);
        rows.Load(ArtifactStackData.Group(free, byWearer: false).Index(), (row, stack) => row.Load(stack.Item, stack.Index, clickAction));
    }

    public ElementArtifactMaterialInventory? Row(int index) => rows.Shown.FirstOrDefault(row => row.index == index);

    /// <summary>The first empty slot, or none.</summary>
    public ElementArtifactMaterialAdded? FreeSlot() => Array.Find(addedElements, slot => slot.IsEmpty());

    /// <summary>Puts artifacts of a stack into a slot; false when no slot is free.</summary>
    public bool Add(int indexInventory, int quantity, Action<int, int> remove)
    {
        if (FreeSlot() is not { } slot || Row(indexInventory) is not { data: { } stack } row) return false;
        var first = GameData.userData.artifacts.GetAcquiredArtifact(stack.idInventory);
        slot.SetArtifact(indexInventory, stack.idSource, first?.exp ?? stack.exp, quantity, remove);
        row.curQuantity -= quantity;
        row.ReloadQuantity();
        return true;
    }

    public void PutBack(int indexInventory, int quantity)
    {
        if (Row(indexInventory) is not { } row) return;
        row.curQuantity += quantity;
        row.ReloadQuantity();
    }

    /// <summary>The inventory ids in the slots, each stack's first artifacts first, of those still owned.</summary>
    public List<int> UsedIds()
    {
        var counts = new Dictionary<int, int>();
        foreach (var slot in addedElements.Where(slot => slot.HoldsArtifacts)) counts.Increase(slot.inventoryIndex, slot.quantity);
        return [.. counts.OrderBy(used => used.Key).SelectMany(used => Row(used.Key)?.GetUsedMaterialIds(used.Value) ?? [])
            .Where(id => GameData.userData.artifacts.GetAcquiredArtifact(id) != null)];
    }
}

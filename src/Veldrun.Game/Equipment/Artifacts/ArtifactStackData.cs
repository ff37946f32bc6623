namespace Veldrun.Game.Equipment;

/// <summary>Owned artifacts that look the same on a screen, shown as one cell with a count. Never saved.</summary>
public sealed class ArtifactStackData
{
    public int idSource;

    /// <summary>The inventory id of the first artifact of the stack.</summary>
    public int idInventory;

    public int exp;
    public int quantity;
    public int equippedHeroId;

    /// <summary>The inventory ids of its artifacts, in the order they were grouped.</summary>
    public List<int> stackIds = [];

    /// <summary>
    /// The artifacts, the most experienced first and then the highest kind (ties keep the inventory's order), grouped into stacks
    /// of equal kind and experience and, with <paramref name="byWearer"/>, wearer.
    /// </summary>
    public static List<ArtifactStackData> Group(IEnumerable<UserArtifact> artifacts, bool byWearer)
    {
        List<ArtifactStackData> stacks = [];
        foreach (var artifact in artifacts.OrderByDescending(artifact => artifact.exp).ThenByDescending(artifact => artifact.sourceId))
        {
            var stack = stacks.Find(stack => stack.idSource == artifact.sourceId && stack.exp == artifact.exp &&
                (!byWearer || stack.equippedHeroId == artifact.equippedHeroId));
            if (stack == null)
            {
                stacks.Add(stack = new ArtifactStackData
                {
                    idSource = artifact.sourceId,
                    idInventory = artifact.id,
                    exp = artifact.exp,
                    equippedHeroId = artifact.equippedHeroId,
                });
            }

            stack.quantity++;
            stack.stackIds.Add(artifact.id);
        }

        return stacks;
    }

    /// <summary>The first <paramref name="count"/> artifacts of the stack.</summary>
    public List<int> GetUsedMaterialIds(int count) => [.. stackIds.Take(Math.Max(0, count))];
}

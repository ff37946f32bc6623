using Veldrun.Engine.Text;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// The glyphs that texts have asked for, by face and size, kept from scene to scene, and the glyphs that are therefore wished for
/// ahead of need: a glyph at the other offsets within a pixel at which a text may place it; at each size that many glyphs have
/// been asked at, the face's other glyphs, such as a menu that opens with the same lettering and other words; and those of every
/// such size again after a new scene has freed the pages, such as a battle's result.
/// </summary>
internal sealed class Lettering
{
    /// <summary>A size with this many glyphs is a size of the interface's own, not of a text that passes through it.</summary>
    private const int GLYPHS_OF_A_SIZE_IN_USE = 8;

    /// <summary>Smaller texts are on their way in or out, and are not read.</summary>
    private const float SMALLEST_PIXELS_IN_USE = 6;

    private readonly Dictionary<FontFace, Face> faces = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<GlyphKey> near = [];
    private readonly Queue<GlyphKey> far = [];
    private readonly HashSet<GlyphKey> wished = [];

    public bool HasWishes => wished.Count > 0;

    /// <summary>Takes note of a glyph that a text has just made, and wishes for what it makes likely.</summary>
    /// <param name="phases">At how many offsets within a pixel the text may place it.</param>
    public void Learn(in GlyphKey key, int phases)
    {
        if (!faces.TryGetValue(key.Face, out var face)) faces[key.Face] = face = new Face();
        var letter = new Size(key.Pixels, key.IsOutline, phases);
        if (!face.Sizes.TryGetValue(letter, out var ids)) face.Sizes[letter] = ids = [];
        bool isNewId = face.Ids.Add(key.Id);
        if (!ids.Add(key.Id)) return;

        WishFor(key.Face, key.Id, letter, near);
        if (IsInUse(letter, ids))
        {
            if (ids.Count == GLYPHS_OF_A_SIZE_IN_USE) WishForOthers(key.Face, face, letter, ids);
        }
        if (!isNewId) return;
        foreach (var (other, otherIds) in face.Sizes)
        {
            if (!otherIds.Contains(key.Id) && IsInUse(other, otherIds)) WishFor(key.Face, key.Id, other, far);
        }
    }

    /// <summary>
    /// Wishes again for the glyphs of the sizes in use, as a new scene begins with empty pages: first those asked for at each size,
    /// the size with the most first, then the face's others at each.
    /// </summary>
    public void WishForAll()
    {
        var inUse = faces.SelectMany(face => face.Value.Sizes
                .Where(size => IsInUse(size.Key, size.Value))
                .Select(size => (Font: face.Key, Face: face.Value, Letter: size.Key, Ids: size.Value)))
            .OrderByDescending(size => size.Ids.Count).ToList();
        foreach (var size in inUse)
        {
            foreach (ushort id in size.Ids) WishFor(size.Font, id, size.Letter, near);
        }
        foreach (var size in inUse) WishForOthers(size.Font, size.Face, size.Letter, size.Ids);
    }

    /// <summary>The next glyph wished for, the likeliest first.</summary>
    public bool TryTakeWish(out GlyphKey key)
    {
        if (!near.TryDequeue(out key) && !far.TryDequeue(out key)) return false;
        wished.Remove(key);
        return true;
    }

    private static bool IsInUse(Size letter, HashSet<ushort> ids) =>
        ids.Count >= GLYPHS_OF_A_SIZE_IN_USE && letter.Pixels >= SMALLEST_PIXELS_IN_USE;

    private void WishForOthers(FontFace font, Face face, Size letter, HashSet<ushort> ids)
    {
        foreach (ushort id in face.Ids)
        {
            if (!ids.Contains(id)) WishFor(font, id, letter, far);
        }
    }

    private void WishFor(FontFace font, ushort id, Size letter, Queue<GlyphKey> queue)
    {
        for (int phase = 0; phase < letter.Phases; phase++)
        {
            var key = new GlyphKey(font, id, letter.Pixels, phase, letter.IsOutline);
            if (wished.Add(key)) queue.Enqueue(key);
        }
    }

    private readonly record struct Size(float Pixels, bool IsOutline, int Phases);

    private sealed class Face
    {
        public HashSet<ushort> Ids { get; } = [];

        public Dictionary<Size, HashSet<ushort>> Sizes { get; } = [];
    }
}

/*
 * Draws a shield that depends on nothing but the account's id, so the same id gives the same
 * picture. The id's SHA-256 supplies the traits, and the first five bytes pick the colours,
 * division, charge and metal. Each pixel is coloured on its own by layering shapes, whose distance
 * functions are negative inside.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace Veldrun.Server.Accounts;

/// <summary>An account's picture: a coat of arms whose colours, division and charge follow from its id.</summary>
internal static class ProfilePicture
{
    public const int SIZE = 130;
    private const float OUTLINE = 0.06f;
    private const float RIM = 0.08f;

    private static readonly Vector3 ink = new(35, 28, 56);
    private static readonly Vector3 gold = new(255, 205, 84);
    private static readonly Vector3 silver = new(250, 244, 228);
    private static readonly Vector3[] tinctures =
    [
        new(214, 69, 65), new(58, 123, 213), new(62, 160, 92), new(142, 84, 196), new(232, 131, 48), new(36, 166, 174),
        new(67, 78, 136),
    ];

    public static Png Of(string id)
    {
        byte[] traits = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        // Samples pixel centres: x = 0 becomes about -0.992 and x = 129 about 0.992.
        return Png.Draw(SIZE, (x, y) => ColourAt(new Vector2(x + 0.5f, y + 0.5f) * 2 / SIZE - Vector2.One, traits));
    }

    // Shapes are signed distances on a square from -1 to 1, y down, painted back to front.
    private static Vector3 ColourAt(Vector2 p, byte[] traits)
    {
        var field = tinctures[traits[0] % tinctures.Length];
        // The step from the field's colour is 1 to 6 of 7, so the two never match: bytes 9 and 8
        // give field 2 and second (9 + 1 + 2) % 7 = 5.
        var second = tinctures[(traits[0] + 1 + traits[1] % (tinctures.Length - 1)) % tinctures.Length];
        float shield = Shield(p), charge = Charge(p + new Vector2(0, 0.04f), traits[3]);

        var colour = Vector3.Lerp(Vector3.Lerp(second, silver, 0.55f), second * 0.7f, p.Length() * 0.7f);
        // Distance times SIZE / 2 is in pixels, so an edge blends over one pixel and is half
        // covered at distance 0.
        void Paint(float distance, Vector3 paint) =>
            colour = Vector3.Lerp(colour, paint * (0.94f - 0.14f * p.Y), Math.Clamp(0.5f - distance * SIZE / 2, 0, 1));

        Paint(shield - OUTLINE, ink);
        Paint(shield, gold);
        Paint(shield + RIM, field);
        // The larger of two distances is their overlap, which keeps the second colour inside the
        // rim.
        Paint(Math.Max(shield + RIM, Division(p, traits[2])), second);
        Paint(charge - OUTLINE * 0.75f, ink);
        Paint(charge, traits[4] % 2 == 0 ? gold : silver);
        return colour;
    }

    /// <summary>
    /// Flat top at -0.68, straight sides at 0.62 down to y = -0.08, then two arcs meeting in a
    /// point near y = 0.79.
    /// </summary>
    private static float Shield(Vector2 p) =>
        Math.Max(-0.68f - p.Y, new Vector2(Math.Abs(p.X) + 0.3f, Math.Max(0, p.Y + 0.08f)).Length() - 0.92f);

    /// <summary>
    /// The second colour goes where this is negative: left half, upper-left diagonal half, a wedge
    /// rising from below, or two opposite quarters.
    /// </summary>
    private static float Division(Vector2 p, byte trait) => (trait % 4) switch
    {
        0 => p.X,
        1 => (p.X + p.Y) * 0.7f,
        2 => (Math.Abs(p.X) - p.Y - 0.1f) * 0.7f,
        _ => Math.Min(Math.Max(p.X, p.Y), Math.Max(-p.X, -p.Y)),
    };

    /// <summary>
    /// A lozenge, a ring, a crescent cut from a disc by a smaller one, or a four-pointed star.
    /// </summary>
    private static float Charge(Vector2 p, byte trait)
    {
        float x = Math.Abs(p.X), y = Math.Abs(p.Y), near = Math.Min(x, y), far = Math.Max(x, y);
        return (trait % 4) switch
        {
            0 => x * 0.82f + y * 0.57f - 0.2f,
            1 => Math.Abs(p.Length() - 0.22f) - 0.07f,
            2 => Math.Max(p.Length() - 0.3f, 0.24f - (p - new Vector2(0.15f, -0.08f)).Length()),
            _ => near * 0.93f + far * 0.37f - 0.125f,
        };
    }
}

namespace Veldrun.Game.Battle;

/// <summary>
/// The degrees by which the shots of a fan are turned from its aim. One shot always flies straight, so an even fan leans right,
/// unless it is <paramref name="Centred"/>: then an even fan has no straight shot and leans neither way.
/// </summary>
public readonly record struct Fan(int Count, float Spacing, bool Centred = false)
{
    public Enumerator GetEnumerator() => new(this);

    /// <summary>What each shot of a volley of so many is worth, as a share of one shot.</summary>
    public static float ShareOfEach(int count) => count switch
    {
        <= 1 => 1,
        2 => 0.55f,
        3 => 0.4f,
        _ => 0.35f,
    };

    public struct Enumerator(Fan fan)
    {
        private int index = -1;

        public readonly float Current =>
            (index - fan.Count / 2) * fan.Spacing + (fan.Centred && fan.Count % 2 == 0 ? fan.Spacing / 2 : 0);

        public bool MoveNext() => ++index < fan.Count;
    }
}

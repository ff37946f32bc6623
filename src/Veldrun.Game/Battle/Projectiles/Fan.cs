namespace Veldrun.Game.Battle;

/// <summary>
/// The degrees by which the shots of a fan are turned from its aim. One shot always flies straight, so an even fan leans right.
/// </summary>
public readonly record struct Fan(int Count, float Spacing)
{
    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(Fan fan)
    {
        private int index = -1;

        public readonly float Current => (index - fan.Count / 2) * fan.Spacing;

        public bool MoveNext() => ++index < fan.Count;
    }
}

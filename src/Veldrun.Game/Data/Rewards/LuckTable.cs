namespace Veldrun.Game.Data;

/// <summary>
/// A draw in two steps: a value from 0 to 1 picks the first tier whose <see cref="LuckTier{T}.upTo"/> it does not pass (the last
/// tier takes the rest), and a tier with a die then throws it for its outcome.
/// </summary>
public sealed class LuckTable<T>
{
    public List<LuckTier<T>> tiers = [];

    public T Draw(RandomSource random)
    {
        float value = random.Value();
        var tier = tiers.Find(tier => value <= tier.upTo) ?? tiers[^1];
        return tier.die is { } die ? die.Throw(random) : tier.outcome;
    }
}

/// <summary>A share of a <see cref="LuckTable{T}"/>'s draws: those up to <see cref="upTo"/>, the shares before it included.</summary>
public sealed class LuckTier<T>
{
    public float upTo = 1;
    public T outcome = default!;

    /// <summary>Thrown for the outcome in place of <see cref="outcome"/>.</summary>
    public Die<T>? die;
}

/// <summary>A die of <see cref="sides"/> sides, thrown from 1: the first face whose <see cref="DieFace{T}.upTo"/> the throw does not pass.</summary>
public sealed class Die<T>
{
    public int sides;
    public List<DieFace<T>> faces = [];

    public T Throw(RandomSource random)
    {
        int thrown = random.Range(1, sides + 1);
        var face = faces.Find(face => thrown <= face.upTo) ?? faces[^1];
        return face.die is { } next ? next.Throw(random) : face.outcome;
    }
}

/// <summary>The throws of a <see cref="Die{T}"/> up to <see cref="upTo"/>; one with a die of its own throws that next.</summary>
public sealed class DieFace<T>
{
    public int upTo;
    public T outcome = default!;
    public Die<T>? die;
}

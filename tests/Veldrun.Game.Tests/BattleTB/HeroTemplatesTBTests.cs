using System.Reflection;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>What every registered turn-based hero is made of, template by template, against the list kept beside this file.</summary>
public sealed class HeroTemplatesTBTests
{
    private const string EXPECTED = "Veldrun.Game.Tests/BattleTB/HeroTemplatesTB.txt";

    /// <summary>
    /// Each hero's template and outfit, in the order registered: its class, its figure, and every shot, effect, clip and sound that
    /// its public fields name. A change to the heroes' registration that is not meant to change a hero leaves this list as it is.
    /// </summary>
    [Fact]
    public void EveryHeroAndOutfitIsMadeOfTheSameShotsEffectsAndSounds()
    {
        using var game = GameDriver.Bare();
        string prefix = GameUtils.PATH_PREFAB_HEROES_TURN_BASED[..GameUtils.PATH_PREFAB_HEROES_TURN_BASED.IndexOf('{')];
        var lines = Templates.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => $"{path[prefix.Length..]} {Describe(Templates.Find<BaseUnitTB>(path)!.Instantiate())}").ToList();
        string[] expected = File.ReadAllLines(Repository.InTests(EXPECTED));
        foreach (var (line, made) in expected.Zip(lines)) Assert.Equal(line, made);
        Assert.Equal(expected.Length, lines.Count);
    }

    private static string Describe(BaseUnitTB unit)
    {
        var fields = unit.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.Name, value: field.GetValue(unit)))
            .Where(field => field.value is string or ITemplate<Behaviour>)
            .OrderBy(field => field.Name, StringComparer.Ordinal)
            .Select(field => $"{field.Name}={(field.value is ITemplate<Behaviour> template ? Looks(template) : field.value)}");
        return string.Join(' ', [unit.GetType().Name, $"figure={unit.Node.GetInChildren<Rig>()!.Model.Name}", .. fields]);
    }

    /// <summary>A shot's or effect's name, with the scale and tint that tell apart two made of the same picture.</summary>
    private static string Looks(ITemplate<Behaviour> template)
    {
        var made = template.Instantiate();
        var root = made.Node!.Root;
        float scale = made is BaseEffect effect ? effect.defaultScale : root.FindChild("Picture")?.LocalScale.X ?? 1;
        var tint = root.GetInChildren<Particles>()?.Tint;
        return $"{template}{(scale == 1 ? "" : $"*{scale}")}{tint}";
    }
}

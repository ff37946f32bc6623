/*
 * Checks the rigs in the shipped content against what play expects of them. The first tests read
 * clips and marks straight from the library and need no runtime. The later ones put a rig into the
 * scene of a running runtime and measure its pose or the pixels it draws.
 */
using Veldrun.Engine.Assets;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Tests.Rigs;

public sealed class ShippedRigTests
{
    private static RigLibrary Library => RigLibrary.Of(ContentFolder.Shipped);

    [Fact]
    public void EveryRigLoadsAndEveryFighterReleasesItsAttackBeforeHalfway()
    {
        Assert.Empty(Library.Check());
        Assert.All(Library.Figures.Where(name => name.Split('/')[0] is "enemies" or "heroes" or "turrets"), name =>
            Assert.Contains(Library.Get(name).Clips["attack"].Events, mark =>
                mark is { Name: "attack", Share: >= 0.3f and <= 0.5f }));
    }

    [Fact]
    public void EachGuildBossHasTheTurnBasedClipsAndStrikesAndCastsOnItsMarks()
    {
        string[] bosses = [.. Library.Figures.Where(name => name.StartsWith("bosses/guild-boss-", StringComparison.Ordinal))];
        // Assert.All passes on an empty list, so the count is what notices when the names no
        // longer match.
        Assert.Equal(6, bosses.Length);
        Assert.All(bosses, name =>
        {
            var clips = Library.Get(name).Clips;
            Assert.All((string[])["idle", "hit", "die"], clip => Assert.True(clips.ContainsKey(clip), $"{name} has no {clip}"));
            Assert.Contains(clips["attack"].Events, mark => mark is { Name: "attack", Share: >= 0.3f and <= 0.5f });
            Assert.Contains(clips["skill"].Events, mark => mark.Name == "skill");
        });
    }

    [Theory]
    [InlineData("heroes/sosuke-rear")]
    [InlineData("heroes/alleria-rear")]
    [InlineData("heroes/janna-outfit-1-rear")]
    public void AHeroOnTheWallPointsAlongTheAimWhenItFires(string name)
    {
        using var runtime = new Runtime();
        var rig = Scene.Add(new Rig(name));
        foreach (int aim in (int[])[90, 75, 60, 45, 30])
        {
            var entry = rig.Set($"attack-{aim}");
            // Seeking to the first mark poses the rig at the moment of firing without a tick.
            entry.Seek(entry.Clip.Events[0].Share);
            // The muzzle's angle is expected at aim - 90, give or take 4 degrees: an aim of 60 has
            // to give between -34 and -26.
            Assert.InRange(Angles.Of(rig.DirectionOf("muzzle")), aim - 94, aim - 86);
            Assert.True(rig.PointOf("muzzle").DistanceTo(rig.PointAtEvent("muzzle", entry.Name)) < 0.001f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFillTintCoversTheFigureButNotItsOutline(bool isInInterface)
    {
        const uint RED = 0xFF0000FF, INK = 0xFF221A2E;
        using var runtime = new Runtime();
        Node parent = isInInterface ? new Widget() : new Node();
        Scene.Add(parent.AddChild("Model").Add(new Rig("enemies/1-swordsman") { Scale = 3, FillTint = Color.Red }));
        uint[] pixels = new SoftwareScreen(0.5f).Capture();
        // Only pixels of exactly the tint colour count, not blended edges. Too few mean that the
        // tint is missing, too many that it spills beyond the figure, and the ink counted below
        // shows that the outline kept its colour.
        Assert.InRange(pixels.Count(pixel => pixel == RED), 10_000, 50_000);
        Assert.True(pixels.Count(pixel => pixel == INK) > 1_000);
    }
}

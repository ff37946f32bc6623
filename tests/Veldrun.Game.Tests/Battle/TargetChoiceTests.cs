using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

/// <summary>Which enemy a hero and the turret pick when they need a new target.</summary>
public sealed class TargetChoiceTests
{
    // Just inside and just outside the farthest a target may be, from centre to centre.
    private const float IN_REACH = 31.5f;
    private const float OUT_OF_REACH = 31.7f;

    /// <summary>Where an enemy's body centre is from the chooser's, in the order in which they come into its sensor.</summary>
    public sealed record Foe(float X, float Y, bool IsHidden = false, bool Dies = false);

    public static TheoryData<string, Foe[], int> Cases => new()
    {
        { "none in reach", [], -1 },
        { "the nearer, though it came later", [new(0, 4), new(1, 2), new(0, 3)], 1 },
        { "of two on one spot, the first to come", [new(2, 2), new(2, 2)], 0 },
        { "of two at one distance, the first to come", [new(0, 3), new(0, -3), new(3, 0)], 0 },
        { "a tie behind a nearer one", [new(0, 3), new(0, 3), new(0, 1)], 2 },
        { "none that hides", [new(0, 1, IsHidden: true), new(0, 5)], 1 },
        { "only ones that hide", [new(0, 1, IsHidden: true), new(0, 2, IsHidden: true)], -1 },
        { "none that died", [new(0, 1, Dies: true), new(0, 2, Dies: true), new(0, 4)], 2 },
        { "the tie's second when the first died", [new(1, 1, Dies: true), new(1, 1), new(1, 1)], 1 },
        { "just inside the reach", [new(0, IN_REACH)], 0 },
        { "none beyond the reach", [new(0, OUT_OF_REACH), new(OUT_OF_REACH, 0)], -1 },
        { "the one within reach", [new(0, OUT_OF_REACH), new(0, -IN_REACH)], 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHeroPicksTheNearestThatShowsOfThoseInItsSensor(string name, Foe[] foes, int expected)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.CHAD] });
        var chad = battle.Hero;
        var enemies = Place(battle, chad, foes);
        battle.Wait(1.5);

        Assert.True(expected < 0 ? chad.target == null : chad.target == enemies[expected], name);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTurretPicksAsAHeroDoes(string name, Foe[] foes, int expected)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.CHAD], AutoFire = true });
        var turret = battle.Turret;
        battle.Hero.ClearTarget();
        var enemies = Place(battle, turret, foes);
        battle.Wait(0.5);

        Assert.True(expected < 0 ? turret.target == null : turret.target == enemies[expected], name);
    }

    /// <summary>
    /// With the chooser's sensor off, so that only these come to it, and in this order. They come hidden, so that the chooser
    /// picks among them all once they show; those that die do so after they came.
    /// </summary>
    private static BaseEnemy[] Place(BattleDriver battle, BasePlayer chooser, Foe[] foes)
    {
        chooser.ClearTarget();
        var centre = chooser.GetCenterBodyPoint();
        var enemies = foes.Select(foe =>
        {
            var enemy = battle.Dummy(0, 0);
            enemy.Position += centre + new Vector3(foe.X, foe.Y, 0) - enemy.GetCenterBodyPoint();
            enemy.isHide = true;
            return enemy;
        }).ToArray();
        foreach (var enemy in enemies) chooser.OnUnitEnterSensor(enemy);
        battle.Wait(0.1);
        for (int i = 0; i < foes.Length; i++)
        {
            enemies[i].isHide = foes[i].IsHidden;
            if (foes[i].Dies) enemies[i].Die();
        }

        return enemies;
    }
}

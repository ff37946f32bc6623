/*
 * Checks both sides of a hero who can fight but cannot be obtained. One test tries to hand her
 * over as a reward and looks her up in the obtainable and summon lists; the other presses her
 * skill button in a battle and confirms that only the cost follows.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Nikita fights, but her skill does nothing, so nothing gives her to a player.</summary>
public sealed class NikitaTests
{
    [Fact]
    public void NoSummonShopOrRewardGivesHer()
    {
        using var game = GameDriver.Bare();
        GameData.userData.Load();
        var (heroes, player) = (GameData.staticData.units.heroes, GameData.userData);
        // Tries both ways of giving her, fragments and the whole hero. The player must end up with
        // neither.
        ItemUtils.Receive([RewardData.HeroFragments(HeroID.NIKITA, 3), RewardData.Hero(HeroID.NIKITA)], showPopup: false);

        Assert.True(heroes.IsPlayable(HeroID.NIKITA, BattleKind.RealTime));
        Assert.Equal((false, false), (heroes.IsObtainable(HeroID.NIKITA), heroes.GetSummonPoolHeroes(Tier.R).Exists(hero => hero.id == HeroID.NIKITA)));
        Assert.Equal((false, 0), (player.heroes.IsAcquired((int)HeroID.NIKITA), player.heroes.GetQuantityFragmentHave((int)HeroID.NIKITA)));
        // A counter-check with another hero, so that IsObtainable cannot pass by refusing
        // everyone.
        Assert.True(heroes.IsObtainable(HeroID.LILY));
    }

    [Fact]
    public void HerButtonIsPaidForAndNothingFollowsWhileSheShootsOn()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.NIKITA], Level = 181 });
        var nikita = battle.Hero;
        var dummy = battle.Dummy(0, 2);
        List<int> casters = [];
        battle.Controller.Listen<int>(EventID.UseActiveSkill, casters.Add);
        battle.Wait(3.5);
        var input = battle.Game.Runtime.Input;
        input.MovePointer(battle.Game.PointOf("btSkill0"));
        input.SetPointerDown(true);
        battle.Wait(0.1);
        input.SetPointerDown(false);
        battle.Wait(1);

        Assert.True(nikita.buttonActiveSkill!.isCooldown && battle.Castle.mpSpent > 0);
        // One second after the tap she is back in an attack animation, no skill is playing and no
        // cast was announced.
        Assert.Equal((false, true, 0), (nikita.isPlayingSkill, nikita.currentAnim.StartsWith("attack"), casters.Count));
        Assert.All(nikita.unitData!.skills, skill => Assert.Equal(("", 0), (skill.GetDescription(3), skill.GetModifierWhenActive(3).Count)));
        Assert.True(battle.DamageTo(dummy) > 0);
    }
}

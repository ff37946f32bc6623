using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// One unit's ultimate in a battle played by the real loop: its bar is filled before the first round, so it releases at its first
/// turn; the probe keeps the ultimate's hits and the time of its release.
/// </summary>
internal sealed class UltimateProbe
{
    private readonly BattleDriverTB battle;

    public UltimateProbe(BattleDriverTB battle, BaseUnitTB caster)
    {
        (this.battle, Caster) = (battle, caster);
        caster.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id =>
        {
            if (id == caster.battleId) ReleasedAt ??= Time.Now;
        });
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == caster && hit.attackType == AttackTypeTB.ACTIVE_SKILL && !hit.damageType.IsDamageOverTime()) Hits.Add(hit);
        });
    }

    public BaseUnitTB Caster { get; }
    public List<ProcessedAttackDataTB> Hits { get; } = [];
    public float? ReleasedAt { get; private set; }

    /// <summary>Plays until the release, and on until the caster's turn is over.</summary>
    public UltimateProbe Play()
    {
        WaitForRelease();
        battle.Game.WaitUntil(() => !Caster.isActing, 5);
        return this;
    }

    public UltimateProbe WaitForRelease()
    {
        battle.Game.WaitUntil(() => ReleasedAt != null, 30);
        return this;
    }
}

/*
 * Takes the dragon from its intro to its departure. Active hides it and starts Intro, which shows
 * it, posts BeginTimer and starts Fight. TakeDamage adds each hit to totalTakenDamage, from which
 * rageStacks is derived, and LoadDynamicModifiers turns the stacks into extra attack. EndGame
 * stops the routines, and after a short delay Update flies it away.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The world boss: it never walks and never dies. What it takes is the score, and feeds the rage of its attacks.
/// </summary>
public sealed partial class WorldBossDragon(DragonBody body) : BaseEnemy
{
    private const float BLOCK_INCREASE_RAGE_STACK = 300000;
    private const float INCREASE_ATTACK_PER_RAGE_STACK = 0.075f;
    private const float DAMAGE_SCALE_BY_FACTION = 0.2f;
    private const float TIME_ROAR = 0.2f;
    private const float TIME_INTRO = 4;
    private const float TIME_TAKE_OFF = 0.5f;
    private const float FLY_OFF_SPEED = 11;
    private const float FLY_OFF_Y = -25;

    private ClipMachine animator = null!;
    private bool isMoveEndGame;

    public WorldBossDragonState stateCurrent { get; private set; } = WorldBossDragonState.NONE;

    public long totalTakenDamage { get; private set; }

    /// <summary>
    /// Only full blocks count: 650,000 damage makes 2 stacks, worth 2 * 0.075 = 15% more attack.
    /// </summary>
    public int rageStacks => (int)(totalTakenDamage / BLOCK_INCREASE_RAGE_STACK);

    public override void Active(Vector3 position)
    {
        // The position passed in is ignored; the dragon belongs at the origin.
        base.Active(Vector3.Zero);
        SetPresent(false);
        stateCurrent = WorldBossDragonState.INTRO;
        StartRoutine(Intro());
    }

    /// <summary>Stops its attacks for good, and sends it off over the castle.</summary>
    public void EndGame()
    {
        ActiveColliders(false);
        // Ends Intro or Fight wherever it stands, so that no further attack is triggered. The
        // breath keeps its own clock and has to be switched off separately.
        StopAllRoutines();
        stateCurrent = WorldBossDragonState.NONE;
        objFxFireHold.Active = false;
        animator.Trigger("Leave");
        Delay(TIME_TAKE_OFF, () =>
        {
            ActiveGroundShade(false);
            // Hands the movement to Update: at 11 units a second, the way from the origin to y -25
            // takes about 2.3 seconds.
            isMoveEndGame = true;
            skeletonAnimation.SortingLayer = SortingLayer.Effects;
        });
    }

    public override void TakeDamage(ProcessedAttackData hit, bool isShowDamage = true)
    {
        if (isImmortal || hit.damage <= 0) return;
        Raise(hit.Note(this, isShowDamage));
        HitEvents.Post(EventID.EnemyTakeDamage, hit);
        // Hits after the end are still raised and posted above, but no longer score.
        if (GameController.Instance.mode.isEndMode) return;

        int stacksBefore = rageStacks;
        // The cast drops the fraction: a hit of 99.9 adds 99.
        totalTakenDamage += (long)hit.damage;
        // The stats depend on the number of stacks, not on the exact damage, so they are reloaded
        // only when a hit completes a block.
        if (rageStacks != stacksBefore) ReloadStats();
    }

    public override void Die() { }

    /// <summary>Its hits show by their marks and numbers alone.</summary>
    protected override void FlashColor(Color color) { }

    public override void OnUnitEnterSensor(BaseUnit unit) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Node.Add(new ClipMachine(skeletonAnimation));
        firepointHead = Node.AddChild("Fire Point");
        objFxFireHold = Node.AddChild(new DragonBreath(body, skeletonAnimation));
    }

    protected override void FixedStep() { }

    protected override void Update()
    {
        if (!isMoveEndGame) return;
        Position = Position.Offset(0, -FLY_OFF_SPEED * Time.Delta);
        isMoveEndGame = Position.Y > FLY_OFF_Y;
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        AddModifier(StatsModifierType.ATTACK_PERCENT, rageStacks * INCREASE_ATTACK_PER_RAGE_STACK);
    }

    protected override ProcessedAttackData ProcessAttackData(AttackData attackData)
    {
        // Crowd control is removed before the base class sees the attack, so hits bring none to
        // the dragon. The faction factor is applied last, to the damage that the base class worked
        // out.
        var hit = base.ProcessAttackData(attackData with { listCrowdControlData = null });
        return hit with { damage = AdjustDamageByFaction(hit.damage, attackData.attacker.faction) };
    }

    protected override void PlayAnimationMove() { }

    private float AdjustDamageByFaction(float damage, FactionType attacker)
    {
        // A hit of 1000 becomes 1200 from the faction it fears and 800 from the one it resists.
        if (attacker == body.weakTo) return damage * (1 + DAMAGE_SCALE_BY_FACTION);
        return attacker == body.resists ? damage * (1 - DAMAGE_SCALE_BY_FACTION) : damage;
    }

    private void SetPresent(bool isPresent)
    {
        isHide = !isPresent;
        ActiveColliders(isPresent);
        ActiveGroundShade(isPresent);
    }

    private IEnumerator<Wait> Intro()
    {
        animator.Trigger("Intro");
        yield return Wait.Seconds(TIME_ROAR);
        PlaySfx("sfx_dragon_cry");
        // The time before the cry is taken off, so the whole intro lasts 4 seconds.
        yield return Wait.Seconds(TIME_INTRO - TIME_ROAR);
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        SetPresent(true);
        // ModeWorldBoss starts its clock on this event, so the intro costs no fighting time.
        this.PostEvent(EventID.BeginTimer);
        StartRoutine(Fight());
    }
}

namespace Veldrun.Game.Battle;

/// <summary>A turret whose active skill is a rage: for a while it has that skill's modifiers.</summary>
public abstract class RagingTurret(string rageEffect, string sfxActiveRage) : BaseTurret
{
    private const float RAGE_STEP = 0.5f;

    private Node fxRage = null!;
    private Routine coroutineRage;
    private Action? spendRage;

    /// <summary>The rage's modifiers at the skill's level, kept, as the stats are reloaded at every buff while it lasts.</summary>
    private (int Level, List<StatsModifier> Modifiers)? rage;

    public bool isRage { get; private set; }

    protected abstract float RageDuration { get; }

    /// <summary>A cast during the rage neither lengthens nor restarts it.</summary>
    public override void UseActiveSkill(SkillReleaseData data)
    {
        if (isRage) return;
        SetRage(true);
        PlaySfx(sfxActiveRage);
        coroutineRage = Delay(Numbers.RoundUpTo(RageDuration, RAGE_STEP), spendRage ??= OnRageSpent);
    }

    public void DeactiveRage()
    {
        coroutineRage.Stop();
        SetRage(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fxRage = TurretFigure.AddAura(Node, rageEffect);
    }

    protected virtual void OnRageSpent() => DeactiveRage();

    protected virtual void SetRage(bool isOn)
    {
        isRage = fxRage.Active = isOn;
        ReloadStats();
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (!isRage) return;
        if (rage?.Level != levelActiveSkill) rage = (levelActiveSkill, unitData!.skills[0].GetModifierWhenActive(levelActiveSkill));
        AddModifier(rage.Value.Modifiers);
    }
}

namespace Veldrun.Game.BattleTB;

/// <summary>One kind of status on a turn-based unit, beside it on its node.</summary>
public abstract class StatusControllerTB(BaseUnitTB unit) : Component
{
    protected BaseUnitTB unit { get; } = unit;

    /// <summary>Flat damage that the entries taken add to the carrier's later hits; what resets it differs by kind.</summary>
    public float initialDamage { get; set; }

    /// <summary>Whether a status with this chance lands, by one draw from the battle's own random stream.</summary>
    protected bool Lands(float chance) => unit.Rules.Value() <= chance;

    /// <summary>Puts a visual on the unit for as long as a kind lasts.</summary>
    protected BaseEffect? Attach(ITemplate<BaseEffect>? template, Vector3 position)
    {
        if (template == null) return null;
        var fx = EffectController.Instance.SpawnFx(template, position);
        fx.Follow(unit.Node);
        return fx;
    }

    protected static void Detach(Dictionary<int, BaseEffect> visuals, int kind)
    {
        if (visuals.Remove(kind, out var fx)) fx.Deactive();
    }
}

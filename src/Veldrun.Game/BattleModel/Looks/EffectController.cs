namespace Veldrun.Game.BattleModel;

/// <summary>
/// Puts short-lived visuals into both kinds of battle: impacts, effects and floating texts, all from pools.
/// </summary>
public sealed class EffectController : Singleton<EffectController>
{
    private const int MOST_IMPACTS_OF_A_KIND = 48;

    private static readonly Template<TextDamage> textDamagePrefab = new("text-damage", () => new TextDamage());

    // About as many as a crowd's hits keep in the air at once, so that the list does not grow in the middle of a battle.
    private const int MOST_RISING_TEXTS = 256;

    /// <summary>The floating texts on show, which a new one keeps clear of.</summary>
    internal readonly List<TextDamage> risingTexts = new(MOST_RISING_TEXTS);

    private (string Word, string Text) critical = ("", "");

    /// <summary>What a critical hit writes, shared by all the texts and written again only when the language changes.</summary>
    internal string CriticalText
    {
        get
        {
            string word = Loc.Get("Critical");
            if (!ReferenceEquals(word, critical.Word)) critical = (word, $"<sprite=0> {word}");
            return critical.Text;
        }
    }

    public static ITemplate<BaseEffect> fxExplosive { get; } = Fx.Particles("explosion");
    public static ITemplate<BaseEffect> fxDieBlood { get; } = Fx.Particles("death");
    public static ITemplate<BaseEffect> fxHeal { get; } = Fx.Particles("heal");

    // Marks that stay until their owner ends them.
    public static ITemplate<BaseEffect> fxBleed { get; } = Fx.Particles("poison", tint: Color.Hex(0xEC4A3A));
    public static ITemplate<BaseEffect> fxPoison { get; } = Fx.Particles("poison");
    public static ITemplate<BaseEffect> fxBurn { get; } = Fx.Particles("fire");
    public static ITemplate<BaseEffect> fxStun { get; } = Fx.Particles("stun");
    public static ITemplate<BaseEffect> fxParalyze { get; } = Fx.Particles("static");
    public static ITemplate<BaseEffect> fxSilent { get; } = Fx.Pop("icons/status/silence", seconds: 0, scale: 0.5f);
    public static ITemplate<BaseEffect> fxRooted { get; } = Fx.Pop("fx/boss-1005-roots", seconds: 0, scale: 0.7f);
    public static ITemplate<BaseEffect> fxFrozen { get; } = Fx.Pop("fx/glaciar-spikes", seconds: 0, scale: 0.55f);
    public static ITemplate<BaseEffect> fxShieldDefault { get; } = Fx.Pop("fx/boss-1021-shield", seconds: 0, scale: 0.5f);
    public static ITemplate<BaseEffect> fxShieldWater { get; } = Fx.Pop("fx/boss-1021-shield", seconds: 0, scale: 0.55f);

    /// <summary>
    /// Nothing without a template, so that an optional impact needs no check, and nothing while the field is so full of its like
    /// that one more would not be seen.
    /// </summary>
    public BaseEffect? SpawnImpact(ITemplate<BaseEffect>? impactPrefab, Vector3 position, float scale = 1)
    {
        if (impactPrefab == null || PoolingController.Instance.TakeUpTo(impactPrefab, MOST_IMPACTS_OF_A_KIND) is not { } impact)
            return null;
        impact.Active(position);
        impact.Node.LocalScale *= scale;
        return impact;
    }

    /// <summary>Makes as many of an impact as may show at once of so many, before a battle's first tick.</summary>
    public static void WarmImpacts(ITemplate<BaseEffect> impactPrefab, int count) =>
        PoolingController.Instance.Warm(impactPrefab, Math.Min(count, MOST_IMPACTS_OF_A_KIND));

    /// <summary>An effect that is yet to be activated.</summary>
    public T SpawnFx<T>(ITemplate<T> fxPrefab) where T : BaseEffect => PoolingController.Instance.Take(fxPrefab);

    public T SpawnFx<T>(ITemplate<T> fxPrefab, Vector3 position) where T : BaseEffect
    {
        var effect = SpawnFx(fxPrefab);
        effect.Active(position);
        return effect;
    }

    public BaseEffect SpawnFxExplosive(Vector3 position) => SpawnFx(fxExplosive, position);

    public void ShowTextDamage(Vector3 position, HitMark mark, float damage, DamageOverTimeType? tick) =>
        GetTextFromPool().ShowTextDamage(position, mark, damage, tick);

    public void ShowTextDamageTB(Vector3 position, HitMark mark, float damage, DamageOverTimeType? tick) =>
        GetTextFromPool().ShowTextDamageTB(position, mark, damage, tick);

    /// <summary>The amount a heal asked for, in the short form of large numbers.</summary>
    public void ShowTextHeal(Vector3 position, float value) =>
        ShowText(position, $"+{value.ToShortString()}", TextDamage.colorHeal);

    public void ShowTextStatus(Vector3 position, string text) => ShowText(position, text, TextDamage.colorStatus);

    public void ShowText(Vector3 position, string text, Color color) => GetTextFromPool().Show(position, text, color);

    public TextDamage GetTextFromPool() => PoolingController.Instance.Take(textDamagePrefab);
}

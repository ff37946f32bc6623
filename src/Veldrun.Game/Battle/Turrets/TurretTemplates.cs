/*
 * Ties each turret id to a factory, and each skill's data class to a factory for its button.
 * Register has to run before a turret is requested by its template path. Assemble builds the body
 * around a bare turret.
 */
namespace Veldrun.Game.Battle;

/// <summary>Registers the four battle turrets and the buttons of their skills.</summary>
public static class TurretTemplates
{
    private const float CENTER_HEIGHT = 0.4f;

    public static void Register()
    {
        Register(TurretID.ASTRAL, () => new TurretAstral());
        Register(TurretID.GLACIAR, () => new TurretGlaciar());
        Register(TurretID.BALISTA, () => new TurretBalista());
        Register(TurretID.ATOM, () => new TurretTesla());

        SkillButtonTemplates.Register<AS_TurretAstral>(() => new ButtonSkillStraightDirection(AimAreas.Lane(width: 1.4f)));
        SkillButtonTemplates.Register<AS_FireRage>(() => new ButtonSkillFireRage());
        SkillButtonTemplates.Register<AS_TurretAtom>(() => new ButtonOrientationSkill(AimAreas.Circle(radius: 1)));
    }

    /// <summary>Gives a turret its body: sensor, figure and fire point.</summary>
    public static T Assemble<T>(T turret, TurretFigure figure) where T : BaseTurret
    {
        // The figure hangs from the sensor part, and its fire point becomes the turret's own.
        // TurretTesla attaches its beam to firePoint in OnCreate, so this must be set before then.
        turret.firePoint = UnitParts.Ally(turret, CENTER_HEIGHT).AddChild(figure).FirePoint;
        return turret;
    }

    /// <summary>
    /// The path comes from the id's number, while the figure's art comes from its name, so changing
    /// either in the enum affects what is found.
    /// </summary>
    private static void Register(TurretID id, Func<BaseTurret> create) =>
        Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_TURRETS, (int)id),
            () => Assemble(create(), new TurretFigure(id, hasPedestal: true)));
}

namespace Veldrun.Game.Home;

/// <summary>The tutorials inside the first two battles: aiming, auto fire, skills and mana.</summary>
internal static class BattleLessons
{
    private const float SECONDS_TO_WATCH_GRENADE = 1.6f;
    private const float CROWD_RADIUS = 1.5f;

    /// <summary>About the turret's picture, in world units.</summary>
    private const float TURRET_SIZE = 2;

    /// <summary>The part of the field that nothing of the battle screen covers.</summary>
    private static readonly Rect plainSight = Rect.Around(Vector2.Zero, new Vector2(5, 8.4f));

    private static ButtonActiveSkill? TurretSkill => GameController.Instance.mode.turret?.buttonActiveSkill;

    private static ButtonActiveSkill? Grenade => Scene.Find<ButtonSkill_01_Sosuke>();

    private static BaseCastle Castle => GameController.Instance.castle;

    /// <summary>The match has had every mana refill it allows.</summary>
    private static bool AreRefillsSpent => GameController.Instance.countRechargeMp >= UIGamePlay.MAX_RECHARGE_MP;

    /// <summary>The wall, and the turret on it, that the skills and mana belong to.</summary>
    private static void WallAndTurret(List<Rect> into)
    {
        if (Castle?.Node.Get<Collider>() is not { } wall || GameController.Instance.mode.turret is not { } turret) return;
        into.Add(wall.Bounds);
        into.Add(Rect.Around(turret.Position.XY, new Vector2(TURRET_SIZE)));
    }

    public static void Register()
    {
        TutorialController.Register(TutorialType.CONTROL_TURRET, ControlTurret);
        TutorialController.Register(TutorialType.SWITCH_AUTO_MODE, SwitchAutoMode);
        TutorialController.Register(TutorialType.USE_SKILL_TURRET, UseSkillTurret);
        TutorialController.Register(TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP, UseHeroSkill);
    }

    private static Tutorial ControlTurret()
    {
        List<BaseEnemy> enemies = [];
        return new(
            new StepTelling("Here they come! Tap the field, or hold and drag, and your turret fires there.")
            {
                isPauseUnits = true,
                WaitsFor = () => IsEnemyInSight(enemies),
            });
    }

    private static Tutorial SwitchAutoMode() => AtOnce(
        new StepPointing("Fine shooting! Now switch on AUTO, and the turret picks its own targets.",
            () => UIGamePlay.Instance.toggleAutoFire)
        {
            isPauseUnits = true,
            Until = () => DynamicValue.Current.isAutoFire,
        });

    private static Tutorial UseSkillTurret()
    {
        List<BaseEnemy> enemies = [];
        return AtOnce(
            new StepPointing("More of them! Tap the turret's skill to set its arrows ablaze.", () => TurretSkill)
            {
                isPauseUnits = true,
                Prepare = () => MakeReady(TurretSkill),
                WaitsFor = () => IsEnemyInSight(enemies),
                Keeps = WallAndTurret,
            });
    }

    private static Tutorial UseHeroSkill()
    {
        List<BaseEnemy> enemies = [];
        return AtOnce(
            new StepPointing("Sosuke has a grenade ready. Drag it onto the enemy and let go!", () => Grenade)
            {
                isPauseUnits = true,
                Prepare = () => MakeReady(Grenade),
                WaitsFor = () => IsEnemyInSight(enemies),
                DragsTo = () => ThickestCrowd(enemies),
                Until = () => Grenade is not { isCooldown: false },
            },
            new StepPointing("Skills use mana. When you cannot wait for more, gems refill it. This one is on me!",
                () => UIGamePlay.Instance.btRechargeMp)
            {
                isPauseUnits = true,
                delayStartTime = SECONDS_TO_WATCH_GRENADE,
                // Her gift pays for the refill she points at, and so comes only with the step.
                Prepare = () =>
                {
                    if (!AreRefillsSpent) ItemUtils.Receive(ItemType.GEMS, Castle.GetCostRechargeMp(), "tutorial");
                },
                Unless = () => AreRefillsSpent,
                EndsOnClick = true,
                Keeps = WallAndTurret,
            });
    }

    private static Tutorial AtOnce(TutorialStep first, params TutorialStep[] others) => new(first, others) { delayTimeStart = 0 };

    private static void MakeReady(ButtonActiveSkill? skill)
    {
        if (skill == null) return;
        skill.Reset();
        if (Castle.mp < skill.mpConsume) Castle.AdjustMp(Castle.stats.maxMp);
    }

    /// <summary>Whether an enemy stands where the player sees it, searched for every tick into a list that the lesson keeps.</summary>
    private static bool IsEnemyInSight(List<BaseEnemy> enemies)
    {
        Scene.FindAll(enemies);
        foreach (var enemy in enemies)
        {
            if (enemy.hp > 0 && plainSight.Contains(enemy.Position.XY)) return true;
        }
        return false;
    }

    /// <summary>
    /// Where the first grenade shows best what a grenade is for: on the enemy in sight with the most around it, the lowest of
    /// those, searched for into the list that the lesson keeps.
    /// </summary>
    private static Vector3 ThickestCrowd(List<BaseEnemy> enemies)
    {
        Scene.FindAll(enemies);
        var (thickest, most) = (Vector3.Zero, -1);
        foreach (var enemy in enemies)
        {
            var point = enemy.Position;
            if (enemy.hp <= 0 || !plainSight.Contains(point.XY)) continue;
            int crowd = Targets.InCircle(point, CROWD_RADIUS).Count;
            if (crowd > most || (crowd == most && point.Y < thickest.Y)) (thickest, most) = (point, crowd);
        }

        return thickest;
    }
}

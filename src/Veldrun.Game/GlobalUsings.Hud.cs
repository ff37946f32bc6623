global using Veldrun.Game.Battle.Hud;
global using Veldrun.Game.Battle.Hud.SkillButtons;
global using Veldrun.Game.Battle.Results;
global using Veldrun.Game.Battle.Turrets;

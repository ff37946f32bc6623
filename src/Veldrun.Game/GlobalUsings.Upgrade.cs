global using Veldrun.Game.Upgrade.Allies;
global using Veldrun.Game.Upgrade.Heroes;
global using Veldrun.Game.Upgrade.Pieces;
global using Veldrun.Game.Upgrade.Popups;
global using Veldrun.Game.Upgrade.Rules;
global using Veldrun.Game.Upgrade.Turrets;

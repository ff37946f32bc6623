global using Veldrun.Game.Equipment;
global using Veldrun.Game.Equipment.Choices;
global using Veldrun.Game.Equipment.Gears.Screens;
global using Veldrun.Game.Equipment.Gemstones.Screens;
global using Veldrun.Game.Equipment.Inventory;

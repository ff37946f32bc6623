global using Veldrun.Engine.Assets;
global using Veldrun.Engine.Graphics;
global using Veldrun.Engine.Maths;
global using Veldrun.Engine.Routines;
global using Veldrun.Engine.Scenes;
global using Veldrun.Engine.Tweens;

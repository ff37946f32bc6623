namespace Veldrun.Engine.Graphics;

/// <summary>
/// Where an atlas keeps the sizes of a sprite in a look, as a renderer that draws the same sprite every frame last found it: a
/// figure's pieces and a swarm's particles ask for theirs thousands of times a frame.
/// </summary>
internal readonly record struct KeptSprite(Atlas Atlas, Sprite Sprite, Look Look, Atlas.Sizes Sizes);

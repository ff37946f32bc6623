namespace Veldrun.Game.Services;

/// <summary>A link that the player passes on.</summary>
public sealed record SharedLink(string Url, string Name = "", string Caption = "", string Description = "", string Picture = "");

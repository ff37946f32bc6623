namespace Veldrun.Game.Backend;

/// <summary>The time that the server reported, in UTC.</summary>
public sealed record MasterInfoResponse(DateTime dateTime);

namespace Veldrun.Engine.Storage;

/// <summary>The store cannot be opened; the message is written for the player.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);

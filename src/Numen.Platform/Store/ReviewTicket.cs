namespace Numen.Platform.Store;

/// <summary>A store's leave to ask the player for a review.</summary>
public sealed record ReviewTicket(string Token);

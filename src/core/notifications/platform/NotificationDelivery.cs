namespace Korvelin.Core;

/// <summary>A notification together with the id and the channel that it was sent with.</summary>
public sealed record NotificationDelivery(NotificationRecord Record, int Id, string? Channel);

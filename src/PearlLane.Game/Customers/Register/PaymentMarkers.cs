namespace PearlLane.Game.Customers.Register;

/// <summary>Marks the card that a customer holds out.</summary>
public sealed class CreditCard : Component;

/// <summary>Marks the notes that a customer holds out.</summary>
public sealed class Dollar_Bill : Component;

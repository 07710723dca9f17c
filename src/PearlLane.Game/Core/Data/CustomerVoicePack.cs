namespace PearlLane.Game.Core.Data;

/// <summary>One customer's voice.</summary>
public sealed class CustomerVoicePack
{
    public required CustomerVoiceLines VoicesLines_Greeting { get; init; }
    public required CustomerVoiceLines VoicesLines_GetHit { get; init; }

    // Spoken orders: customers of this shop order in a speech bubble, so no voice fills these and nothing plays them.
    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order { get; init; } = [];
    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order_Fries_First { get; init; } = [];
    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order_Drinks_First { get; init; } = [];
    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order_IceCream_First { get; init; } = [];

    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order_Wrong { get; init; } = [];
    public IReadOnlyList<CustomerVoiceLines> VoicesLines_Order_Thanks { get; init; } = [];
}

namespace PearlLane.Game.Tutorials;

/// <summary>What the first day tells the player to do next, in words that go with the arrow.</summary>
public enum Advice
{
    None,
    AwaitCustomer,
    UseRegister,
    ServeNextCustomer,

    TakeCup,
    OpenFridge,
    TakeMilk,
    PourMilk,
    PickUpCup,
    PlaceUnderFaucet,
    OpenFaucet,
    TakeScoop,
    ScoopIce,
    AddIce,
    TakeLadle,
    ScoopPearls,
    AddPearls,
    PlaceInSealer,
    PressSealer,
    Serve,
    TakeStraw,
    AddStraw,

    SetDownCup,
    SetDownScoop,
    SetDownLadle,
    PutMilkBack,
    PutStrawBack,

    WatchPouring,
    WatchSealing,
}

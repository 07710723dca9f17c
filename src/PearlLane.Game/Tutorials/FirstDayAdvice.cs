namespace PearlLane.Game.Tutorials;

/// <summary>Which of the first day's lessons has the say: the milk tea's once it has something to tell, and until then the register's.</summary>
public sealed class FirstDayAdvice(Tutorial_CashRegister register, Tutorial_Classic_Milk_Tea milkTea)
{
    public Advice Current => IsTheRegisters ? register.Advice : milkTea.Advice;

    /// <summary>While it is the register's lesson, it is about the register, even before the register's arrow shows.</summary>
    public bool IsTheRegisters => milkTea.Advice == Advice.None;
}

namespace Tarnhold.Game.Merge.MoneyBox;

/// <summary>How the piggy bank fills.</summary>
public sealed class MoneyBoxSettings
{
    /// <summary>Coins for each fight won.</summary>
    public int DropAmount;

    public int MaxCapacity = 600;

    /// <summary>From this many coins it can be emptied.</summary>
    public int CapacityCanTake = 200;
}

/// <summary>The piggy bank, as it is saved.</summary>
public sealed class MoneyBoxData
{
    public int Coins;
}

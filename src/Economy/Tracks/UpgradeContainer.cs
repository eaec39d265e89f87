using Tarnhold.Economy.Products;

namespace Tarnhold.Economy.Tracks;

/// <summary>A view of a holder whose steps are all of one class. It listens to the holder until disposed of.</summary>
public sealed class UpgradeContainer<T> : IUpgradeHolder, IDisposable where T : UpgradeReward
{
    private readonly IUpgradeHolder _holder;

    /// <exception cref="InvalidCastException">The holder has a step of another class.</exception>
    public UpgradeContainer(IUpgradeHolder holder)
    {
        _holder = holder;
        Upgrades = [.. holder.Upgrades.Cast<T>()];
        holder.Upgraded += Relay;
    }

    public event Action<T>? Upgraded;

    event Action<UpgradeReward> IUpgradeHolder.Upgraded
    {
        add => _holder.Upgraded += value;
        remove => _holder.Upgraded -= value;
    }

    public T[] Upgrades { get; }

    /// <summary>The view's own flag; the holder goes by its own.</summary>
    public bool IsLoopedUpgrades { get; set; }

    public int CurrentUpgradeIndex
    {
        get => _holder.CurrentUpgradeIndex;
        set => _holder.CurrentUpgradeIndex = value;
    }

    public T? CurrentUpgrade => _holder.CurrentUpgrade as T;

    UpgradeReward[] IUpgradeHolder.Upgrades => Upgrades;

    UpgradeReward? IUpgradeHolder.CurrentUpgrade => CurrentUpgrade;

    public UpgradeContainer<TOther> GetContainer<TOther>() where TOther : UpgradeReward =>
        _holder.GetContainer<TOther>();

    public void Dispose() => _holder.Upgraded -= Relay;

    private void Relay(UpgradeReward step) => Upgraded?.Invoke((T)step);
}

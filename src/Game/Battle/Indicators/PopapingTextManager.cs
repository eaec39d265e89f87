using System.Globalization;
using Tarnhold.Foundation.Components;
using Tarnhold.Foundation.Pools;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>The pool of one kind of popping number.</summary>
public sealed class PopapingTextManager : ExtendedMonoBehavior<PopapingTextManager>
{
    public IndicatorUI Template = null!;
    public int PoolCount = 15;

    private readonly List<IndicatorUI> _shown = [];

    public ObjectPoolOld<IndicatorUI> Pool { get; } = new();

    /// <summary>Shows an amount over a unit; nothing for an amount of 0.</summary>
    /// <param name="amount">What is shown.</param>
    /// <param name="unit">What the number follows.</param>
    /// <param name="keepClear">What the number must not rise over, in pixels.</param>
    public void Pop(float amount, Transform unit, IReadOnlyList<Rect>? keepClear = null)
    {
        if (amount == 0)
            return;

        var label = Pool.Get();
        label.OnTakeFromPool();
        label.Initilaze(amount.ToString(CultureInfo.CurrentCulture), unit);
        label.StandClearOf(_shown, keepClear ?? []);
        _shown.Add(label);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Pool.Initialize(Transform, PoolCount, Template, label =>
        {
            label.Pool = Pool;
            label.OnReturnedToPool += returned => _shown.Remove(returned);
        });
    }
}

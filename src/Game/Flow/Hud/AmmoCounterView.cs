/*
 * Creates _maxAmmo marks once and afterwards only switches them on or off, so a larger amount
 * shows as a full row.
 */
using Tarnhold.Game.Merge.Items.Inventories;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Shows one mark for each round that is left.</summary>
public sealed class AmmoCounterView : Component
{
    [Serialized] private SceneObject _ammoTemplate = null!;
    [Serialized] private Transform _container = null!;
    [Serialized] private int _maxAmmo;

    private SceneObject[] _ammoViews = [];

    public void UpdateView(Item item)
    {
        // With 10 marks and 3 rounds, marks 0 to 2 are on.
        for (var i = 0; i < _ammoViews.Length; i++)
            _ammoViews[i].SetActive(i < item.Amount);
    }

    protected override void WhenCreated() =>
        _ammoViews = [.. Enumerable.Range(0, _maxAmmo).Select(_ => _ammoTemplate.Instantiate(_container))];
}

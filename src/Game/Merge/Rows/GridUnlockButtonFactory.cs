/*
 * Clones the button prefab that suits an unlock type under this object's transform, so that a
 * button's sibling index can serve as its group number.
 */
using Tarnhold.Economy.Presenters;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>Makes the buttons of a row, as its own children.</summary>
public sealed class GridUnlockButtonFactory : Component
{
    [Serialized] private TileUnlockButton _button = null!;
    [Serialized] private AdsTileUnlockButton _adsButton = null!;
    [Serialized] private AdsCounterEffect _counterEffect = null!;

    public TileUnlockButton Create(TileGroupPreset.UnlockTypeEnum type)
    {
        if (type != TileGroupPreset.UnlockTypeEnum.AdsSummary)
            return _button.Instantiate(Transform);

        var button = _adsButton.Instantiate(Transform);
        // Has to precede the first progress report, since the button plays this effect in
        // OnUpdated.
        button.Init(_counterEffect);
        return button;
    }
}

/*
 * Runs the purchase of the current row: it builds one handler and one button for each group, and
 * records in GridUnlockData which groups are open. A button's Unlocked event leads to OnUnlock,
 * which opens the tiles and, once the row is complete, starts UnlockNewRow. That waits for the
 * last button to disappear, advances the record and rebuilds the strip. Init must run first,
 * because the row count comes from the grid and the prices from the settings.
 */
using Tarnhold.Economy.Currencies;
using Tarnhold.Engine.Interface.Layout;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Persistence.Saving;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.Game.Merge.Rows;

/// <summary>
/// Opens the grid's upper rows, two tiles at a time. Its object is the strip of buttons, and lies over the current row.
/// </summary>
public sealed class GridUnlockHandler : Component, ISaveable
{
    public const string SaveKey = "GridUnlockData";

    private const int GroupSize = 2;

    private readonly List<TileUnlockButton> _unlockTileButtons = [];
    private readonly List<TileGroupHandler> _groupHandlers = [];

    [Serialized] private RowLayout _layout = null!;
    [Serialized] private GridUnlockButtonFactory _factory = null!;
    [Serialized] private PanelSlider _panelSlider = null!;

    /// <summary>Dims the rows that are still locked, and goes once the last row is open.</summary>
    [Serialized] private SceneObject? _veil;

    private GridUnlockData _data = new();
    private GridUnlockSettings _settings = new();
    private ItemsGrid _grid = null!;
    private Currency _currency = null!;

    /// <summary>A row is complete, and the next one is current. The grid's last row does not raise this.</summary>
    public event Action? RowUnlocked;

    /// <summary>Also the index of the current row, which is partly locked.</summary>
    public int TotalUnlockedRows => _settings.StartingRows + _data.UnlokedRows;

    public int MaxRows => _grid.Height;

    public IReadOnlyList<TileUnlockButton> Buttons => _unlockTileButtons;

    public IReadOnlyList<TileGroupHandler> TileGroupHandlers => _groupHandlers;

    /// <summary>
    /// With 3 starting rows and a height of 8, 4 unlocked rows make row 7 current, and 7 + 1 &lt; 8
    /// fails: it is the last.
    /// </summary>
    private bool HasNextRow => TotalUnlockedRows + 1 < MaxRows;

    public void Init(ItemsGrid grid, Currency gold, GridUnlockSettings settings)
    {
        // The fields are set before RestoreState, whose repair needs both the settings and the
        // grid's height.
        _grid = grid;
        _currency = gold;
        _settings = settings;
        SaveManager.Register(this);
        RestoreState(null);

        ShowCurrentRow(force: true);
        LockTiles();
        grid.ClearLockedTiles();
    }

    /// <summary>
    /// Writes the record under its own key and returns null, which is why RestoreState ignores its
    /// argument and loads by the same key.
    /// </summary>
    public object? CaptureState()
    {
        SaveManager.Save(SaveKey, _data);
        return null;
    }

    public void RestoreState(object? state)
    {
        _data = SaveManager.Load(SaveKey, new GridUnlockData());
        // Repair goes first, so that the check below reads an array of the right length and a row
        // that has prices.
        _data.Repair(_settings, MaxRows);

        // The game ended while the row's last button was still opening.
        if (_data.IsRowOpen && HasNextRow)
            _data.BeginNextRow();
    }

    protected override void WhenDestroyed()
    {
        SaveManager.UnRegister(this);
        DisposeHandlers();
    }

    private void LockTiles()
    {
        // Rows below the current one are left alone. UnlockNewRow therefore needs no call here:
        // the finished row was opened group by group, and the next is locked already.
        foreach (var tile in _grid.GetTiles(tile => tile.Y >= TotalUnlockedRows))
        {
            // Integer division gives the group: X of 2 and 3 both fall into group 1, and 4 and 5
            // into group 2.
            var isOpen = tile.Y == TotalUnlockedRows && _data.UnlockedTiles[tile.X / GroupSize] != 0;
            tile.State = isOpen ? TileState.Open : TileState.Locked;
        }
    }

    private void ShowCurrentRow(bool force)
    {
        _panelSlider.SetHeight(TotalUnlockedRows, force);
        ShowVeil();
        if (_grid.GetTile(tile => tile.Y == TotalUnlockedRows) is { } first)
            Transform.Position = Transform.Position with { Y = first.Pos.Y };

        DisposeHandlers();
        // The old buttons must be gone before new ones are made, or the new sibling indexes would
        // not start at 0 and OnUnlock would get the wrong group.
        foreach (var button in _unlockTileButtons)
            button.SceneObject.DestroyNow();
        _unlockTileButtons.Clear();

        // SettleButtons switched the layout off for the previous row, so it is switched on again
        // to place the new buttons.
        _layout.Enabled = true;
        foreach (var (group, preset) in _settings.TileUnlockPresets[_data.UnlokedRows].GroupPreset.Index())
            AddGroup(preset, _data.GroupsProgress[group]);
        StartRoutine(SettleButtons());
    }

    /// <summary>
    /// Has to be called in group order, because a button's position in the list, its sibling index
    /// and its index in UnlockedTiles are taken to be the same number.
    /// </summary>
    private void AddGroup(TileGroupPreset preset, GroupData data)
    {
        TileGroupHandler handler = preset.UnlockType switch
        {
            TileGroupPreset.UnlockTypeEnum.Currency => new TileGroupCurrencyHandler(preset, data, _currency),
            TileGroupPreset.UnlockTypeEnum.Reward => new TileGroupRewardHandler(preset, data),
            _ => new TileGroupAdsHandler(preset, data),
        };
        var button = _factory.Create(preset.UnlockType);
        button.Unlocked += OnUnlock;
        button.SetGroupHandler(handler);
        _groupHandlers.Add(handler);
        _unlockTileButtons.Add(button);
    }

    /// <summary>The layout places all three and then rests, so that the others stay put when one goes.</summary>
    private IEnumerator<Wait> SettleButtons()
    {
        _layout.Refresh();
        _layout.Enabled = false;
        foreach (var (group, button) in _unlockTileButtons.Index())
            button.IsShow = _data.UnlockedTiles[group] == 0;

        yield return Wait.NextFrame;
        // A counted group can be paid for in the save while its tiles are still locked, if the
        // game closed during the last flight. This check lets its button report it now.
        foreach (var button in _unlockTileButtons)
            button.CheckUnlockedState();
    }

    private void OnUnlock(int group)
    {
        // A group already open can report again, for instance from the check in SettleButtons, and
        // must not start a second opening.
        if (_data.UnlockedTiles[group] != 0)
            return;

        _data.UnlockedTiles[group] = 1;
        LockTiles();

        SaveManager.KeepExchange();
        // The record and the tiles are settled above, before the routine and the animation, which
        // belong to an active strip.
        if (!IsActiveAndEnabled)
            return;

        if (_data.IsRowOpen)
            StartRoutine(UnlockNewRow(_unlockTileButtons[group]));
        else
            _unlockTileButtons[group].Open();
        VibrationManager.Vibrate(HapticKind.LightImpact);
    }

    private IEnumerator<Wait> UnlockNewRow(TileUnlockButton lastButton)
    {
        // ShowCurrentRow destroys this button, so the next row has to wait until its animation has
        // hidden it.
        yield return Wait.For(lastButton.Opening());
        if (!HasNextRow)
        {
            ShowVeil();
            yield break;
        }

        // The record advances before the strip is rebuilt from it, and the event comes last, so
        // listeners find the new row current.
        _data.BeginNextRow();
        ShowCurrentRow(force: false);
        RowUnlocked?.Invoke();
    }

    private void ShowVeil() => _veil?.SetActive(!(_data.IsRowOpen && !HasNextRow));

    /// <summary>
    /// Counted and gold handlers listen to AdsManager and to the currency, which would go on
    /// calling them after their row has gone.
    /// </summary>
    private void DisposeHandlers()
    {
        foreach (var handler in _groupHandlers)
            handler.Dispose();
        _groupHandlers.Clear();
    }
}

using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Boot;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Grids;
using Tarnhold.Game.Merge.Items;

namespace Tarnhold.Game.Merge.Views;

/// <summary>An item as the player sees and handles it on the grid.</summary>
public partial class ItemFacade : Component, IPointerClickHandler
{
    private const string BounceResetClip = "LootBoxBounceReset";

    [Serialized] private ItemDropHandler _itemDropHandler = null!;
    [Serialized] private UIDragObject _dragObject = null!;
    [Serialized] private Image _icon = null!;
    [Serialized] private Label _lvlText = null!;
    [Serialized] private ClipPlayer _bounceAnimation = null!;
    [Serialized] private SceneObject _openRewardObj = null!;
    [Serialized] private SceneObject _betterItemWidget = null!;

    private IGridHandler? _handler;
    private ItemData _itemData = new();
    private Transform? _startingParent;
    private bool _isMaxLevel;

    [Serialized] public ItemEvents Events { get; private set; } = new();

    public ItemPreset Preset { get; private set; } = null!;

    public ItemType Type => _itemData.Type;

    public int Level => _itemData.Level;

    /// <summary>Its record, with the tile that it is on now.</summary>
    public ItemData Data
    {
        get
        {
            if (OccupiedTile is { } tile)
                (_itemData.X, _itemData.Y) = tile.XY;
            return _itemData;
        }
    }

    /// <summary>The tile that it stands on or flies to. Setting this links the tile back.</summary>
    public Tile? OccupiedTile
    {
        get;
        set
        {
            if (value is not null)
                value.Content = this;
            else if (field?.Content == this)
                field.Content = null;
            field = value;
            UpdateDragLock();
        }
    }

    /// <summary>A blocked item cannot be dragged or tapped, and takes no drop.</summary>
    public bool Blocked
    {
        get;
        set
        {
            field = value;
            UpdateLocks();
        }
    }

    /// <summary>
    /// Held still by the tutorial, which works as <see cref="Blocked"/> does. It is a flag apart, so that letting go of
    /// the one never frees an item that the other still holds: a box promised to a newcomer, or one about to open.
    /// </summary>
    public bool HeldByTutorial
    {
        get;
        set
        {
            field = value;
            UpdateLocks();
        }
    }

    /// <summary>Blocked, held, or still in the air although somebody has unblocked it.</summary>
    public bool IsBusy => Blocked || HeldByTutorial || _flight is not null;

    public bool IsDragged => _dragObject.IsDragged;

    public bool IsBetterItem
    {
        get => _betterItemWidget.ActiveSelf;
        set => _betterItemWidget.SetActive(value);
    }

    protected SceneObject OpenRewardObj => _openRewardObj;

    /// <summary>A view that only shows an item has no <paramref name="handler"/>.</summary>
    public virtual void Init(ItemData data, ItemPreset preset, IGridHandler? handler, bool isMaxLevel)
    {
        _startingParent = Transform.Parent;
        _itemData = data;
        Preset = preset;
        _handler = handler;
        _isMaxLevel = isMaxLevel;
        Blocked = false;
        _bounceAnimation.Play(BounceResetClip);
        UpdateView();
    }

    /// <summary>Shows the nearest level that the catalogue has; the record keeps its own.</summary>
    public void Init(ItemData data, IGridHandler? handler)
    {
        var catalogue = ItemManagementConfig.Instance;
        var maxLevel = catalogue.GetMaxLevel(data.Type);
        var shownLevel = Math.Min(Math.Max(data.Level, 1), maxLevel);
        Init(data, catalogue.GetItemPreset(data.Type, shownLevel), handler, shownLevel >= maxLevel);
    }

    public virtual void UpdateView()
    {
        if (Preset is LootBoxItemPreset)
            _bounceAnimation.Play();
        _lvlText.Text = _isMaxLevel ? "MAX" : $"LVL {Level}";
        _openRewardObj.SetActive(false);
        _icon.Sprite = Preset.Icon;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsBusy && OccupiedTile is not null)
            OnTapped();
    }

    protected virtual void OnTapped()
    {
        if (Preset is LootBoxItemPreset)
            GameContext.Instance.ItemsManager.TryOpenLootBox(this);
    }

    protected override void WhenCreated()
    {
        _dragObject.Events.EndDrag.AddListener(ResetPos);
        _itemDropHandler.Dropped += OnItemDropped;
        UpdateDragLock();
    }

    protected override void WhenDestroyed() => _itemDropHandler.Dropped -= OnItemDropped;

    private void OnItemDropped(ItemFacade item)
    {
        if (!IsBusy && OccupiedTile is { } tile)
            _handler?.TryPlace(item, tile.X, tile.Y);
        DragManager.EndDrag();
    }

    private void UpdateLocks()
    {
        _itemDropHandler.BlockDrop = Blocked || HeldByTutorial;
        UpdateDragLock();
    }

    private void UpdateDragLock()
    {
        _dragObject.IsLocked = IsBusy || OccupiedTile is null;
        if (_dragObject.IsLocked)
            _dragObject.LetGo();
    }

    /// <summary>The moments that content gives a sound and a flourish.</summary>
    public sealed class ItemEvents
    {
        /// <summary>A merge has just made this item.</summary>
        public CallbackList OnMerged = new();

        /// <summary>Its flight has ended on a tile.</summary>
        public CallbackList OnLanded = new();

        /// <summary>A timed box is about to open.</summary>
        public CallbackList OnUnlocked = new();

        /// <summary>A box has burst, and is about to leave the grid.</summary>
        public CallbackList OnOpened = new();
    }
}

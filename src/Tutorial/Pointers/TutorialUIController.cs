using Tarnhold.Foundation.Singletons;
using Tarnhold.Game.Flow.Hud;
using Tarnhold.Game.Merge.Dragging;
using Tarnhold.Game.Merge.Views;

namespace Tarnhold.Tutorial.Pointers;

/// <summary>
/// The three pointers of the tutorial and the hints: one that sits on an interface element, a click hand that follows
/// a point of the world, and a hand that glides from a tile to where the item should go. Also opens and closes the
/// interface's drop targets for the tutorial.
/// </summary>
public sealed class TutorialUIController : MonoSingleton<TutorialUIController>
{
    [Serialized] private TutorialSetPosition _tutorialSetPosition = null!;
    [Serialized] private TutorialSetPosition _clickHand = null!;
    [Serialized] private TutorialHandView _tutorialHand = null!;

    private DropZone[]? _dropZones;
    private SellArea? _sellArea;
    private CharacterShopButton? _shopButton;
    private readonly HashSet<ItemFacade> _lockedAt = [];
    private bool _itemsLocked;

    // The HUD's own, or else whatever the scene holds: a screen may show the grid without the whole HUD.
    public IReadOnlyList<DropZone> DropZones => _dropZones ??= Gui.InstanceExists
        ? Gui.Instance.DropZones
        : [.. DropHandler.All.OfType<DropZone>()];

    public SellArea SellArea => _sellArea ??= Gui.InstanceExists ? Gui.Instance.SellArea : Find<SellArea>();

    public CharacterShopButton CharacterShopButton =>
        _shopButton ??= Gui.InstanceExists ? Gui.Instance.ShopButton : Find<CharacterShopButton>();

    private bool IsShown => SceneObject.ActiveInHierarchy;

    /// <summary>Puts the pointer on an interface element.</summary>
    public void SetHandPosition(Transform target)
    {
        if (!IsShown)
            return;

        _tutorialSetPosition.SetPosition(target);
        _tutorialSetPosition.SceneObject.SetActive(true);
    }

    /// <summary>Lets the click hand follow a point of the world on the screen.</summary>
    public void SetHandPositionWorld(Transform target)
    {
        if (!IsShown)
            return;

        _clickHand.SetPositionWorld(target);
        _clickHand.SceneObject.SetActive(true);
    }

    /// <summary>Glides the hand from a tile to the party's drop zone, once or over and over.</summary>
    public void ShowEquipAnimation(Transform tileTransform, bool isOnce)
    {
        if (!IsShown)
            return;

        _tutorialHand.SceneObject.SetActive(true);
        var zone = DropZones[0].Transform;
        if (isOnce)
            _tutorialHand.MoveFingerToFromOnce(tileTransform, zone);
        else
            _tutorialHand.MoveFingerToFrom(tileTransform, zone);
    }

    public void ShowSellAnimation(Transform tileTransform)
    {
        if (!IsShown)
            return;

        _tutorialHand.SceneObject.SetActive(true);
        _tutorialHand.MoveFingerToFromOnce(tileTransform, SellArea.Transform);
    }

    public void ShowMovingHand(Transform from, Transform to)
    {
        if (IsShown)
            _tutorialHand.MoveFingerToFrom(from, to);
    }

    public void ShowHandCharacterChange() => SetHandPosition(CharacterShopButton.Transform);

    public void HideTutor()
    {
        _tutorialSetPosition.SceneObject.SetActive(false);
        _tutorialHand.SceneObject.SetActive(false);
        _clickHand.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Every drop target takes the flag; unless <paramref name="all"/>, the party's zones stay open. The grid's items
    /// are held and let go with them, so that while a step runs only the items that it frees can be picked up; an item
    /// that comes meanwhile is held from the frame it reaches the grid. The hold is the tutorial's own: what the game
    /// blocks for itself, a flight or a box about to open, stays blocked when the tutorial lets go.
    /// </summary>
    public void BlockDropZones(bool isBlock, bool all)
    {
        _lockedAt.Clear();
        if (isBlock && Gui.InstanceExists)
            _lockedAt.UnionWith(Gui.Instance.Grid.Items);
        _itemsLocked = isBlock;

        foreach (var target in DropHandler.All.ToArray())
        {
            if (target.GetComponent<ItemFacade>() is { } item)
                item.HeldByTutorial = isBlock;
            else
                target.BlockDrop = isBlock;
        }

        if (all)
            return;

        foreach (var zone in DropHandler.All.OfType<DropZone>().ToArray())
            zone.BlockDrop = false;
    }

    protected override void AwakeOverride() => HideTutor();

    // What reaches the grid after the lock, from a kill, a box or a merge, is held too, also while it is in the air.
    protected override void EachFrame()
    {
        if (_itemsLocked && Gui.InstanceExists)
            LockNewItems();
    }

    // Apart, so that a frame with nothing locked makes no closure.
    private void LockNewItems()
    {
        // Items are pooled: one that has left the grid may come back as another.
        var items = Gui.Instance.Grid.Items;
        _lockedAt.RemoveWhere(item => !items.Contains(item));
        foreach (var item in items)
        {
            if (_lockedAt.Add(item))
                item.HeldByTutorial = true;
        }
    }

    private static T Find<T>() where T : Component =>
        SceneManager.Find<T>(includeInactive: true)
        ?? throw new ContentException($"The scene has no {typeof(T).Name}.");
}

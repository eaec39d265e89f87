using Tarnhold.Engine.Animation;
using Tarnhold.Game.Flow.Party;
using Tarnhold.Game.Meta;
using Tarnhold.UI.Widgets;

namespace Tarnhold.Game.Flow.Hud;

/// <summary>Switches the active character, once there is a second one.</summary>
public sealed class CharacterShopButton : Component
{
    private const string CompactParameter = "IsCompact";

    [Serialized] private Animator _animator = null!;

    public void UpdateView() => SceneObject.SetActive(MetaGameConfig.Instance.LastEarnedItem > 1);

    public void ChangeVisual(bool isCompact) => _animator.SetBool(CompactParameter, isCompact);

    public void SwitchCharacters() => SinglePlayer.Instance.SwitchCharacters();

    public void OpenCharacterShop() => SwitchCharacters();
}

/// <summary>Marks the button that ends the rest, for whatever must find it.</summary>
public sealed class FightButton : ButtonHandler;

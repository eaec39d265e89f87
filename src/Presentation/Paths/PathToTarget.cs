namespace Tarnhold.Presentation.Paths;

/// <summary>The kinds of target that a path can look for by itself.</summary>
public enum SearchType
{
    Player,
}

/// <summary>Marks the component of the player's party, for effects that head for it without knowing the game.</summary>
public interface IPlayerParty
{
    Transform Transform { get; }
}

/// <summary>A path that always leads to wherever its target stands.</summary>
public sealed class PathToTarget : PathFinder
{
    [Serialized] private bool _isSearchTarget;
    [Serialized] private Transform? _target;
    [Serialized] private SearchType _searchBy;

    public override bool TryGetNextPoint(out Vector3 nextPoint)
    {
        if (_isSearchTarget && _searchBy == SearchType.Player)
        {
            _target = SceneManager.Find<IPlayerParty>()?.Transform
                ?? throw new NullReferenceException($"[{typeof(IPlayerParty).FullName}] Instance not found!");
        }

        nextPoint = _target.Exists() ? _target.Position : Vector3.Zero;
        return _target.Exists();
    }
}

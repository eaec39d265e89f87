using Tarnhold.Tutorial.Steps;

namespace Tarnhold.Tutorial.Pointers;

/// <summary>
/// Holds the cursor and the hands that a recording of the tutorial shows in place of the system cursor.
/// </summary>
public sealed class TutorialCursor : Component
{
    [Serialized] private string _cursorKey = "";
    [Serialized] private string _handsKey = "";
    [Serialized] private SceneObject? _cursorHand;
    [Serialized] private List<SceneObject> _hands = [];

    private TutorialConfig? _config;

    public TutorialConfig Config => _config ??= TutorialConfig.Instance;

    public string CursorKey => _cursorKey;

    public string HandsKey => _handsKey;

    public SceneObject? CursorHand => _cursorHand;

    public IReadOnlyList<SceneObject> Hands => _hands;
}

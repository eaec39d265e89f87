using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;

namespace Tarnhold.UI.Counters;

/// <summary>Shows each value as a text of its own that floats away.</summary>
public sealed class FallingCounter : CounterViewBase
{
    [Serialized] private float _duration = 0.7f;
    [Serialized] private SpawnParameters _spawn = new();
    [Serialized] private OptionalSettings _optional = new();

    public override void UpdateValue(int value)
    {
        var text = _spawn.textTemplate.Instantiate();
        text.Transform.Position = _spawn.spawnPoint.Position + _spawn.ranges.Draw();
        text.SetText(PrepareValue(value));
        text.SetColor(_optional.color);
        text.FadeOut();
        text.SceneObject.Destroy(_duration);
    }

    /// <summary>There is no standing display to set.</summary>
    public override void UpdateValueInstantly(int value)
    {
    }

    /// <summary>What appears, and where.</summary>
    public sealed class SpawnParameters
    {
        public FallingText textTemplate = null!;
        public Transform spawnPoint = null!;
        public Ranges ranges = new();
    }

    /// <summary>The least and the greatest offset on each axis.</summary>
    public sealed class Ranges
    {
        public Vector2 x = new(-1.5f, 1.5f);
        public Vector2 y = new(0, 0.5f);
        public Vector2 z = new(-1.5f, 1.5f);

        internal Vector3 Draw() => new(Within(x), Within(y), Within(z));

        private static float Within(Vector2 range) => Chance.Decoration.Range(range.X, range.Y);
    }

    /// <summary>How the text looks.</summary>
    public sealed class OptionalSettings
    {
        public Color color = Color.White;
    }
}

/// <summary>One text of a <see cref="FallingCounter"/>.</summary>
public sealed class FallingText : Component
{
    [Serialized] private Label _text = null!;
    [Serialized] private Animator _animator = null!;
    [Serialized] private string _stateName = "text_fade";

    public void SetText(string text) => _text.Text = text;

    public void SetColor(Color color) => _text.Color = color;

    public void FadeOut() => _animator.Play(_stateName, layer: 0, normalizedTime: 0);
}

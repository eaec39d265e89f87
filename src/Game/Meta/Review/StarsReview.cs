using Tarnhold.Engine.Interface;

namespace Tarnhold.Game.Meta.Review;

/// <summary>A row of stars, lit up to the one that was pressed.</summary>
public sealed class StarsReview : Component
{
    private List<Star> _stars = [];

    /// <summary>Carries the index of the star.</summary>
    public event Action<int>? OnReviewed;

    /// <summary>The number of lit stars.</summary>
    public int Rating { get; private set; }

    protected override void WhenCreated()
    {
        _stars = SceneObject.GetComponentsInChildren<Star>();
        foreach (var star in _stars)
            star.Init(OnStarClicked);
    }

    private void OnStarClicked(int index)
    {
        Rating = index + 1;
        for (var i = 0; i < _stars.Count; i++)
            _stars[i].Highlight(i <= index);

        OnReviewed?.Invoke(index);
    }
}

/// <summary>One button of a <see cref="StarsReview"/>, known by its place among its siblings.</summary>
public sealed class Star : Component
{
    [Serialized] private SceneObject _highlighter = null!;

    private Action<int>? _clickCallback;

    public void Init(Action<int> clickCallback) => _clickCallback = clickCallback;

    public void Highlight(bool isLit) => _highlighter.SetActive(isLit);

    protected override void WhenCreated() => SceneObject.RequireComponent<Button>().OnClick
        .AddListener(() => _clickCallback?.Invoke(Transform.SiblingIndex));
}
